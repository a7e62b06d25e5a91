namespace Orvane.Localisation;

/// <summary>The supported languages, and the form of localisation keys.</summary>
public static class LocalisationHelper
{
    public const string Prefix = "loc_";

    // csharpier-ignore
    internal static readonly string[] supportedCodes =
    [
        "en", "fr", "es", "pt", "it", "de", "zh", "zh-hans", "zh-hant", "nl", "ja", "ko", "vi", "ru", "sv", "da", "fi",
        "nb", "tr", "el", "id", "ms", "th", "hi", "hu", "pl", "cs", "sk", "uk", "hr", "ca", "ro", "he", "ar",
    ];

    /// <summary>A new set of the supported language codes.</summary>
    public static HashSet<string> SupportedLocalisationKeys => [.. supportedCodes];

    public static string FormatLocalisationKey(string unformattedKey) => Prefix + unformattedKey.ToLowerInvariant();

    /// <summary>The key is lower-cased, while the sheet keeps its case.</summary>
    public static string FormatLocalisationKey(string sheet, string unformattedKey) =>
        $"{Prefix}{sheet}_{unformattedKey.ToLowerInvariant()}";

    public static string LocaliseKey(this ILocalisationConverter converter, string unformattedKey) =>
        converter.ConvertLocalisationText(FormatLocalisationKey(unformattedKey));

    public static string LocaliseKey(this ILocalisationConverter converter, string sheet, string unformattedKey) =>
        converter.ConvertLocalisationText(FormatLocalisationKey(sheet, unformattedKey));
}
