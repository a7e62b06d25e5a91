namespace Engine.Ui;

/// <summary>How a sprite stands in a line of text: one em high, and level with the capitals.</summary>
internal static class InlineSprites
{
    private const float SideGap = 0.05f;
    private const float Drop = 0.15f;
    private const int SamplesAcross = 3;

    /// <summary>The rectangle that it covers, in ems from the pen.</summary>
    public static Rect PlaceOf(Sprite sprite) =>
        new(SideGap, -Drop, Scalar.DivideOrZero(sprite.Region.Width, sprite.Region.Height), 1);

    public static float AdvanceOf(Sprite sprite) => PlaceOf(sprite).XMax + SideGap;

    /// <summary>The mean colour of a part of a sprite, given as fractions of it.</summary>
    public static Colour MeanColour(Sprite sprite, Rect part)
    {
        if (sprite.Texture is not PixelTexture texture)
            return Colour.Clear;

        var (uv, sum) = (sprite.OuterUv, Vector4.Zero);
        for (var i = 0; i < SamplesAcross * SamplesAcross; i++)
        {
            var (row, column) = Math.DivRem(i, SamplesAcross);
            var sample = texture.Sample(
                uv.PointAt(part.PointAt(new Vector2(column + 0.5f, row + 0.5f) / SamplesAcross))
            );
            sum += sample.WithAlpha(1).ToVector() * sample.A;
        }
        return sum.W > 0
            ? Colour.FromVector(sum / sum.W).WithAlpha(sum.W / (SamplesAcross * SamplesAcross))
            : Colour.White.WithAlpha(0);
    }
}
