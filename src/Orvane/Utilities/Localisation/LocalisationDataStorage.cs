using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Orvane.DataManagement;

/// <summary>Holds a table of translations, and translates keys for one language with its fallbacks.</summary>
public class LocalisationDataStorage : DataStorage
{
    public static readonly string DefaultLanguage = Locale.DefaultLanguageCode.ToLowerInvariant();

    [Authored]
    public string assetHash = "";

    private Dictionary<string, IReadOnlyDictionary<string, string>>? cachedMap;
    private string? language;

    public override Type AssetType => typeof(LocalisationDataStorageAsset);

    /// <summary>Each key's translations by language.</summary>
    /// <exception cref="ArgumentException">
    /// A key or a language is repeated. This is raised once; afterwards the first entry counts.
    /// </exception>
    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Map => cachedMap ?? BuildMap();

    /// <summary>A new set of the supported languages that at least one key is translated into.</summary>
    public HashSet<string> Localisations =>
        [.. Map.Values.SelectMany(texts => texts.Keys).Distinct().Select(GetValidLocalisationCode).OfType<string>()];

    /// <summary>The next code to try: "fr-ca" leads to "fr", that to "en-us", and that to none.</summary>
    public static bool TryGetFallbackLanguageCode(string languageCode, out string fallbackLanguageCode)
    {
        var hasFallback = languageCode != DefaultLanguage;
        var cut = languageCode.LastIndexOf('-');
        fallbackLanguageCode = hasFallback && cut >= 0 ? languageCode[..cut] : DefaultLanguage;
        return hasFallback;
    }

    public void SetLanguage(string languageCode) => language = languageCode.ToLower(CultureInfo.CurrentCulture);

    /// <summary>A key that the table lacks comes back unchanged, so that the caller can try another table.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public string? Translate(string? key)
    {
        if (string.IsNullOrEmpty(language))
            throw new InvalidOperationException("The language has not been set");
        if (key is null || !Map.TryGetValue(key, out var translations))
            return key;

        var code = language;
        do
        {
            if (translations.TryGetValue(code, out var translation))
                return translation;
        } while (TryGetFallbackLanguageCode(code, out code));
        return $"Missing: {language}: {key}";
    }

    private static string? GetValidLocalisationCode(string languageId) =>
        LocalisationHelper
            .supportedCodes.Where(code => languageId.StartsWith(code, StringComparison.OrdinalIgnoreCase))
            .MaxBy(code => code.Length);

    private Dictionary<string, IReadOnlyDictionary<string, string>> BuildMap()
    {
        cachedMap = [];
        ArgumentException? firstError = null;
        foreach (var node in GetDataStorage<LocalisationDataStorageNode>())
        {
            try
            {
                cachedMap.Add(node.key, node.Map);
            }
            catch (ArgumentException repeat)
            {
                // A node complains of a repeated language only once, and has its whole map by then.
                firstError ??= repeat;
                cachedMap.TryAdd(node.key, node.Map);
            }
        }
        return firstError is null ? cachedMap : throw firstError;
    }
}
