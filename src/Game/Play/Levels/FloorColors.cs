namespace Game;

/// <summary>A colour for unpainted floor.</summary>
public sealed class FloorColors
{
    public Colour FloorColor = Colour.White;
}
