namespace Template;

/// <summary>Puts a warning above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WarningMessageAttribute(string message) : InspectorAttribute
{
    public string message { get; } = message;
}
