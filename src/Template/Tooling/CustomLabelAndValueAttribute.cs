namespace Template;

/// <summary>Shows a field's value beside another name, with or without a rule between them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomLabelAndValueAttribute(string name, bool separator) : InspectorAttribute
{
    public string Name { get; } = name;
    public bool Separator { get; } = separator;
}
