namespace Template;

/// <summary>Puts a subheading above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SubHeaderAttribute(string header) : InspectorAttribute
{
    public string header { get; } = header;
}
