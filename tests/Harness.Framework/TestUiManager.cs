namespace Harness;

/// <summary>The least concrete UI manager: it has sounds, and translates from a table that the test fills.</summary>
public class TestUiManager : UiManager, ILocalisationConverter
{
    private UiSoundManager? soundManager;

    /// <summary>Texts by their whole key; a key that is missing translates to itself.</summary>
    public Dictionary<string, string> Translations { get; } = [];

    public string Language { get; set; } = "en";
    public string LanguageCode => $"{Language}-GB";
    public override UiSoundManager? SoundManager => soundManager;

    public string ConvertLocalisationText(string key) => Translations.GetValueOrDefault(key, key);

    protected override void OnInitialise()
    {
        base.OnInitialise();
        LocalisationConverter = this;
        soundManager = Initialiser.AcquireManager<UiSoundManager>();
    }
}
