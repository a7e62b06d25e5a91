namespace Engine.Ui;

/// <summary>
/// The sprites in the content folder. One unit of an SVG drawing is one pixel of the 1080 × 1920 design, and its root
/// element may give a border as <c>data-border="all"</c> or <c>data-border="left bottom right top"</c>.
/// </summary>
public static class SpriteFiles
{
    public const string Folder = "sprites";

    private static readonly Dictionary<string, Sprite> loaded = [];

    static SpriteFiles() => RunState.OnReset(loaded.Clear);

    public static bool Exists(string name) => ContentFiles.Exists(Svg(name)) || ContentFiles.Exists(Png(name));

    /// <summary>The sprite of a name such as "icons/gear", shared on repeat.</summary>
    /// <param name="name">The file's path in the sprites folder, without its ending.</param>
    /// <param name="border">The border of a file that cannot give its own.</param>
    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public static Sprite Load(string name, Edges? border = null)
    {
        if (!loaded.TryGetValue(name, out var sprite) || !sprite.IsAlive())
        {
            loaded[name] = sprite = ContentFiles.Exists(Png(name)) ? ReadPng(Png(name)) : ReadSvg(Svg(name));
            sprite.Name = Path.GetFileName(name);
        }
        sprite.Border = border ?? sprite.Border;
        return sprite;
    }

    private static string Svg(string name) => $"{Folder}/{name}.svg";

    private static string Png(string name) => $"{Folder}/{name}.png";

    private static Sprite ReadPng(string file) =>
        new(
            PixelTexture.Decode(ContentFiles.ReadBytes(file)) ?? throw new ContentException(file, "the image is broken")
        );

    private static Sprite ReadSvg(string file)
    {
        var picture = new VectorPicture(file);
        return new Sprite(picture) { Border = picture.Border };
    }
}
