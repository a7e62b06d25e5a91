namespace Game;

/// <summary>The colours that an environment lends the walls of the level map: the base and its lit and shaded tints.</summary>
public sealed class WallTints
{
    public Colour Colour,
        Lit,
        Shaded;
}
