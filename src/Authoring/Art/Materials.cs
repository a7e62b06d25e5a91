namespace Authoring;

/// <summary>The few kinds of surface that the game's world is made of.</summary>
public static class Materials
{
    public static Colour Gold => Colour.Hex("#FFC629");

    public static Material Matt(Colour colour) => new() { Colour = colour };

    public static Material Glossy(Colour colour, float gloss = 1)
    {
        var material = Matt(colour);
        material.SetFloat(Material.Gloss, gloss);
        return material;
    }

    /// <summary>See-through and unlit, for shadows, glows and particles.</summary>
    public static Material Film(Colour colour, Texture? texture = null) =>
        new()
        {
            Shader = Shader.Unlit,
            Blend = Blend.Transparent,
            Colour = colour,
            Texture = texture,
        };
}
