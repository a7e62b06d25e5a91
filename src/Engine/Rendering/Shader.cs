namespace Engine.Rendering;

/// <summary>Names the program that shades a material's pixels; the host holds the program itself.</summary>
public readonly record struct Shader(string Name)
{
    /// <summary>Lit by the directional light, between a lit and a shaded tint, with gloss and shadows.</summary>
    public static Shader Lit => new("Lit");

    /// <summary>Texture times vertex colour times material colour; also what the UI is drawn with.</summary>
    public static Shader Unlit => new("Unlit");

    /// <summary>As <see cref="Unlit"/>, but with the alpha from the grey of a draw's alpha texture.</summary>
    public static Shader SplitAlpha => new("SplitAlpha");
}
