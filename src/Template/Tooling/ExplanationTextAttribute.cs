namespace Template;

/// <summary>Puts an explanation above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ExplanationTextAttribute(string text) : InspectorAttribute
{
    public string Text { get; } = text;
}
