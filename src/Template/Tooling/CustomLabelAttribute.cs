namespace Template;

/// <summary>Shows a field under another name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomLabelAttribute(string name) : InspectorAttribute
{
    public string Name { get; } = name;
}
