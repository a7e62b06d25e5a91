/*
 * Combines two colours by a chosen mode, averages several, and makes textures and alpha variants
 * of one. The arithmetic modes work on the channels directly, while Hue, Saturation and Lightness
 * convert both colours with ToHsv, swap one component and convert back with FromHsv. Both
 * converters must keep to the same hue scale.
 */
namespace Game;

// Mixing and converting colours.
public static partial class ExtensionMethods
{
    /// <summary>The ways in which one colour can act on another.</summary>
    public enum ColorMode
    {
        Replace,
        Add,
        Subtract,
        Multiply,
        Divide,
        /// <summary>
        /// A grey operand counts as hue 0, so it turns a saturated base red.
        /// </summary>
        Hue,
        Saturation,
        /// <summary>
        /// Takes over the operand's largest channel, the V of HSV.
        /// </summary>
        Lightness,
    }

    /// <summary>The mean of all the colours, channel by channel.</summary>
    public static Colour Mix(this Colour color, params Colour[] operands) =>
        Colour.FromVector(
            operands.Aggregate(color.ToVector(), (sum, next) => sum + next.ToVector()) / (operands.Length + 1)
        );

    /// <summary>
    /// The three HSV modes rebuild the colour from three channels, so the alpha of the base is not
    /// carried over.
    /// </summary>
    public static Colour ProcessColor(this Colour baseColor, Colour opColor, ColorMode mode) =>
        mode switch
        {
            ColorMode.Replace => opColor,
            ColorMode.Add => Colour.FromVector(baseColor.ToVector() + opColor.ToVector()),
            ColorMode.Subtract => Colour.FromVector(baseColor.ToVector() - opColor.ToVector()),
            ColorMode.Multiply => baseColor * opColor,
            ColorMode.Divide => Colour.FromVector(baseColor.ToVector() / opColor.ToVector()),
            ColorMode.Hue => FromHsv(ToHsv(baseColor) with { X = ToHsv(opColor).X }),
            ColorMode.Saturation => FromHsv(ToHsv(baseColor) with { Y = ToHsv(opColor).Y }),
            ColorMode.Lightness => FromHsv(ToHsv(baseColor) with { Z = ToHsv(opColor).Z }),
            _ => baseColor,
        };

    /// <summary>
    /// Each call makes a new texture, so keep the result rather than calling this every frame.
    /// </summary>
    public static PixelTexture ToTex(this Colour color)
    {
        var texture = new PixelTexture(2, 2);
        texture.EditPixels().Fill(color);
        return texture;
    }

    public static Colour ToAlpha(this Colour color, float alpha) => color.WithAlpha(alpha);

    // Hue runs from 0 to 6, a unit for each sixth of the colour wheel.
    private static Vector3 ToHsv(Colour colour)
    {
        var (r, g, b, _) = colour;
        var value = MathF.Max(r, MathF.Max(g, b));
        var chroma = value - MathF.Min(r, MathF.Min(g, b));
        // Magenta (1, 0, 1) gives (0 - 1) / 1 = -1, which Repeat wraps to 5.
        var hue =
            chroma == 0 ? 0
            : value == r ? (g - b) / chroma
            : value == g ? (b - r) / chroma + 2
            : (r - g) / chroma + 4;
        return new(Scalar.Repeat(hue, 6), Scalar.DivideOrZero(chroma, value), value);
    }

    private static Colour FromHsv(Vector3 hsv)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // For pure green, hue 2, the offsets 5, 3 and 1 give sectors 1, 5 and 3, and so the
            // channels 0, 1 and 0.
            var sector = (offset + hsv.X) % 6;
            return hsv.Z * (1 - hsv.Y * Scalar.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }
}
