namespace Orvane;

/// <summary>Bytes carried as standard, padded Base64 text.</summary>
public readonly struct Base64String
{
    private readonly string? text;

    private Base64String(string text) => this.text = text;

    /// <summary>Keeps a text as it is; it is checked only when decoded.</summary>
    public static Base64String FromString(string text) => new(text);

    public static Base64String FromBytes(ReadOnlySpan<byte> bytes) => new(Convert.ToBase64String(bytes));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public byte[] ToBytes() => Convert.FromBase64String(ToString());

    public override string ToString() => text ?? "";
}
