namespace Game;

/// <summary>One entry of the palette, from which each level gets its colours.</summary>
public sealed class Colors
{
    public Colour PaintColor = Colour.White;
    public Colour WaterColor = Colour.Blue;
    public Colour pipUiColor;

    /// <summary>The palette's entries, named by their paint.</summary>
    public enum paintColorNames
    {
        Fuscia,
        Orange,
        Green,
        LightBlue,
        Purple,
        Pink,
        Blue,
    }

    /// <summary>The palette's entries, named by their water.</summary>
    public enum waterColorNames
    {
        DarkGreen,
        Blue,
        Purple,
        Orange,
        LightGreen,
        Yellow,
        YellowOrange,
    }
}
