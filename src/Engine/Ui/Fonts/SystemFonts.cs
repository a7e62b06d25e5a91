using System.Text;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>The machine's own fonts, which supply the scripts that the game's font lacks.</summary>
public static class SystemFonts
{
    private static readonly Dictionary<string, List<Face>> facesByLanguage = [];
    private static readonly HashSet<Rune> unavailable = [];

    static SystemFonts() => RunState.OnReset(() => Language = null);

    /// <summary>
    /// The language of the game's texts, such as "ja"; the device's when null. Chinese and Japanese draw many of the
    /// same characters differently. It applies to texts set from now on.
    /// </summary>
    public static string? Language { get; set; }

    /// <summary>The language whose forms a text is drawn in.</summary>
    internal static string LanguageOf(string text) =>
        text.AsSpan().ContainsAnyInRange('\u3041', '\u30FA')
            ? "ja"
            : Language ?? (App.IsRunning ? ThisDevice.Profile.Locale : "");

    internal static Glyph? Find(Rune character, string language)
    {
        if (!facesByLanguage.TryGetValue(language, out var faces))
            facesByLanguage[language] = faces = [];
        // Asking the system is slow, and a face that had one character of a script has the rest to match.
        foreach (var face in faces)
            if (face.Find(character) is { } known)
                return known;

        if (
            !unavailable.Contains(character) && Match(character, language)?.Find(character) is { Face: { } match } glyph
        )
        {
            faces.Add(match);
            return glyph;
        }
        unavailable.Add(character);
        return null;
    }

    private static Face? Match(Rune character, string language)
    {
        var tag = language.Split('-')[0] switch
        {
            "ja" => "ja",
            "ko" => "ko",
            _ => language is "zh-TW" or "zh-HK" ? language : "zh-CN",
        };
        var typeface = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [tag], character.Value);
        return typeface is null ? null : new Face(typeface);
    }
}
