namespace HueTrail;

/// <summary>Shows a number in a style and to a precision, without letting it be edited.</summary>
/// <remarks>It keeps the game's own namespace, so that it never meets the bare <c>ReadOnlyAttribute</c> of the global one.</remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute(string style, string precision) : InspectorAttribute
{
    public ReadOnlyAttribute(string precision)
        : this("Label", precision) { }

    public string style { get; } = style;
    public string precision { get; } = precision;
}
