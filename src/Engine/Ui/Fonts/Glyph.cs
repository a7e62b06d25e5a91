using SkiaSharp;

namespace Engine.Ui;

/// <summary>The shape of one character, in ems from the pen on the baseline, with y running down.</summary>
internal sealed class Glyph(Face? face, SKPath outline, float advance)
{
    /// <summary>A hollow box, which stands for a character that no font has.</summary>
    public static Glyph Missing { get; } = new(null, HollowBox(), 0.68f);

    /// <summary>Takes no room and draws nothing.</summary>
    public static Glyph Nothing { get; } = new(null, new SKPath(), 0);

    public Face? Face => face;
    public SKPath Outline => outline;
    public float Advance => advance;
    public bool IsBlank { get; } = outline.IsEmpty;

    private static SKPath HollowBox()
    {
        using var box = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        box.AddRoundRect(new SKRect(0.08f, -0.7f, 0.6f, 0), 0.12f, 0.12f);
        box.AddRoundRect(new SKRect(0.18f, -0.6f, 0.5f, -0.1f), 0.04f, 0.04f);
        return box.Detach();
    }
}
