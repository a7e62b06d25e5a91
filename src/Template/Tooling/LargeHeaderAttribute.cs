namespace Template;

/// <summary>Puts a heading and a subheading above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LargeHeaderAttribute(string subHeader, string header) : InspectorAttribute
{
    public string subHeader { get; } = subHeader;
    public string header { get; } = header;
}
