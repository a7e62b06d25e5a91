namespace Authoring;

/// <summary>Small textures computed from a formula, which cost next to nothing at launch.</summary>
public static class Stencils
{
    /// <summary>A texture whose colour at each coordinate, from 0 to 1, is given by a function.</summary>
    public static PixelTexture Painted(int size, Func<Vector2, Colour> colourAt)
    {
        var texture = new PixelTexture(size, size);
        var pixels = texture.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colourAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size);
        return texture;
    }

    /// <summary>A smooth white shape, given by the distance to its outline: negative inside it.</summary>
    public static PixelTexture Cut(int size, Func<Vector2, float> distance) =>
        Painted(size, uv => Colour.White.WithAlpha(Scalar.Clamp01(0.5f - distance(uv) * size)));

    public static float FromCentre(Vector2 uv) => Vector2.Distance(uv, new(0.5f));
}
