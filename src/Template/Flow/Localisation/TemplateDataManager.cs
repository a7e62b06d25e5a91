namespace Template;

/// <summary>Chooses the player's language, and translates keys from the game's table or else the template's.</summary>
public sealed class TemplateDataManager : BaseDataManager, ILocalisationConverter
{
    public const string TemplateTableName = "data_template_localisation";
    public const string GameTableName = "data_game_localisation";

    private const string PcSuffix = "_pc";

    private LocalisationDataStorage? templateLocalisationData;
    private LocalisationDataStorage? gameLocalisationData;

    public string Language { get; private set; } = Locale.DefaultLanguage;
    public string LanguageCode { get; private set; } = Locale.DefaultLanguageCode;

    /// <summary>The languages that have a name and that both tables translate into.</summary>
    public HashSet<string> SupportedLanguages { get; set; } = [];

    /// <summary>Each language's name for itself, by its code.</summary>
    public Dictionary<string, string> LanguageNameMap { get; set; } = [];

    /// <summary>Whether a key's variant for computers is preferred to the key itself.</summary>
    public bool isGooglePlayGamesPc { get; set; }

    /// <summary>A key that neither table knows comes back unchanged.</summary>
    public string ConvertLocalisationText(string key) =>
        FindText(gameLocalisationData, key) ?? FindText(templateLocalisationData, key) ?? key;

    /// <summary>Chooses the language again, after the player has picked another.</summary>
    public void LanguageChanged() => UpdateLanguage();

    public override void LoadRemoteData(Action? onCompleteCallback) =>
        throw new NotImplementedException("The template has no remote data.");

    protected override void OnInitialise()
    {
        base.OnInitialise();
        templateLocalisationData = Resources.Load<LocalisationDataStorage>(TemplateTableName);
        gameLocalisationData = Resources.Load<LocalisationDataStorage>(GameTableName);

        var languages = templateLocalisationData?.GetDataStorage<LocalisationDataStorageLanguage>() ?? [];
        LanguageNameMap = languages.ToDictionary(language => language.code, language => language.languageName);
        SupportedLanguages = [.. LanguageNameMap.Keys];
        SupportedLanguages.IntersectWith(gameLocalisationData?.Localisations ?? []);
        SupportedLanguages.IntersectWith(templateLocalisationData?.Localisations ?? []);
        isGooglePlayGamesPc = DeviceHelper.IsGooglePlayGamesPc;
        UpdateLanguage();
    }

    private static string? FindExactly(LocalisationDataStorage? table, string key) =>
        table?.Translate(key) is { } text && text != key ? text : null;

    private string? FindText(LocalisationDataStorage? table, string key) =>
        (isGooglePlayGamesPc ? FindExactly(table, key + PcSuffix) : null) ?? FindExactly(table, key);

    private void UpdateLanguage()
    {
        (Language, LanguageCode) = SupportedLanguages.Contains(Locale.Language)
            ? (Locale.Language, Locale.LanguageCode)
            : (Locale.DefaultLanguage, Locale.DefaultLanguageCode);
        templateLocalisationData?.SetLanguage(LanguageCode);
        gameLocalisationData?.SetLanguage(LanguageCode);
        SystemFonts.Language = Language;
    }
}
