using System.Text;

namespace Engine.Ui;

/// <summary>Where one shown letter or inline sprite of a text is drawn.</summary>
/// <param name="Character">The character, or the replacement character for a sprite.</param>
/// <param name="Source">Where in the source text it begins.</param>
/// <param name="Box">The box round its ink, outline and underlay left out.</param>
public readonly record struct GlyphQuad(Rune Character, int Source, Rect Box);
