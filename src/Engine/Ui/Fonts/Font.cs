using System.Text;

namespace Engine.Ui;

/// <summary>A font file in the content folder. What it cannot write is borrowed from the system's fonts.</summary>
public sealed class Font : Asset
{
    private const string DefaultFile = "fonts/Nunito-ExtraBold.ttf";

    private static Font? standard;
    private Face? face;

    static Font() => RunState.OnReset(() => standard = null);

    /// <summary>The font of every text that names no other.</summary>
    public static Font Default => standard.OrNull() ?? (standard = Load(DefaultFile));

    /// <summary>The file, relative to the content folder; it is read on first use.</summary>
    [Authored]
    public string File { get; init; } = DefaultFile;

    /// <summary>The size that the font is meant for, by which one is chosen among several. It draws at any size.</summary>
    [Authored]
    public int NativeSize { get; init; } = 32;

    internal Face Face => face ??= Face.FromContent(File);

    /// <exception cref="ContentException">The file is missing or is not a font.</exception>
    public static Font Load(string file) =>
        Create(
            new Font
            {
                Name = Path.GetFileNameWithoutExtension(file),
                File = file,
                face = Face.FromContent(file),
            }
        );

    /// <summary>Whether this font, or one of the system's, has a character.</summary>
    public bool CanWrite(Rune character) => GlyphFor(character, "") != Glyph.Missing;

    internal Glyph GlyphFor(Rune character, string language) =>
        Face.Find(character) ?? SystemFonts.Find(character, language) ?? Glyph.Missing;
}
