/*
 * Holds a colour as four floats and converts it to and from vectors, bytes and hex text.
 * Arithmetic goes through Vector4, so it treats alpha like the other channels and clamps none of
 * them. Hex and the JSON converter both parse with TryParse and turn its failure into their own
 * exception. Text is written through Pixel, which limits and rounds each channel, so a colour may
 * change when written and read back.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Maths;

/// <summary>A colour as it is displayed, with straight alpha and channels from 0 to 1. Content writes it in hex.</summary>
[JsonConverter(typeof(HexConverter))]
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Yellow => new(1, 1, 0);
    /// <summary>
    /// All four channels are zero, because default bypasses the constructor and its alpha of 1.
    /// </summary>
    public static Colour Clear => default;

    public static Colour operator *(Colour a, Colour b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Alpha is scaled too, so halving opaque white gives 0.5 in all four channels.
    /// </summary>
    public static Colour operator *(Colour colour, float factor) => FromVector(colour.ToVector() * factor);

    public static Colour FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour FromBytes(byte r, byte g, byte b, byte a = 255) => FromVector(new Vector4(r, g, b, a) / 255);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Colour Hex(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is not a colour.");

    /// <inheritdoc cref="Hex"/>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        // The length counts only the digits after the hash. A null string arrives as an empty span
        // and fails here.
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits])
            return false;

        var width = digits.Length < 6 ? 1 : 2;
        // Starting from ones leaves the colour opaque when the text gives only three channels.
        var channels = Vector4.One;
        for (var i = 0; i < digits.Length / width; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;
            // Dividing a single digit by 15 matches doubling it: "8" gives 8/15, the same as "88",
            // which is 136/255.
            channels[i] = value / (width == 1 ? 15f : 255f);
        }
        colour = FromVector(channels);
        return true;
    }

    /// <summary>Blends two colours, with <paramref name="t"/> limited to 0..1.</summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as "#RRGGBBAA".</summary>
    public override string ToString()
    {
        // The conversion clamps to 0..1 and rounds, so 0.5 becomes 128 and prints as 80.
        Pixel pixel = this;
        return $"#{pixel.R:X2}{pixel.G:X2}{pixel.B:X2}{pixel.A:X2}";
    }

    /// <summary>Reads and writes a colour as a hex string.</summary>
    public sealed class HexConverter : JsonConverter<Colour>
    {
        public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            TryParse(reader.GetString(), out var colour)
                ? colour
                : throw new JsonException($"\"{reader.GetString()}\" is not a colour.");

        public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
