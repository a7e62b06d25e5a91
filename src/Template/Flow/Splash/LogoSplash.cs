namespace Template;

/// <summary>
/// The screen that is shown from the first frame until the game is ready, or that reports why it never will be. It
/// carries its own few translations, because the tables may be what failed to load.
/// </summary>
public sealed class LogoSplash : UiBlueprint
{
    [Authored]
    public RichText? loadingText,
        loginID,
        versionText;

    [Authored]
    public Translation[]? loadingTextLocalisation;

    [Authored]
    public BootError? bootError;

    public string VersionText
    {
        set => versionText?.Text = value;
    }

    public string LoginIDText
    {
        set => loginID?.Text = $"ID: {value}";
    }

    public override string Localise(string key, IReadOnlyDictionary<string, string>? substitutionMap = null) => key;

    /// <summary>Turns the splash into the boot-error screen, and adds an action to those of its button.</summary>
    public void ShowBootError(Action? buttonPressedAction)
    {
        if (bootError is null)
            return;

        bootError.SetActive(true);
        Translate(bootError.text, bootError.localisation);
        if (bootError.button is null)
            return;

        Translate(bootError.buttonText, bootError.buttonLocalisation);
        bootError.button.Clicked += buttonPressedAction;
    }

    protected override void OnCreate()
    {
        Translate(loadingText, loadingTextLocalisation);
        bootError?.SetActive(false);
    }

    private static void Translate(RichText? label, Translation[]? translations)
    {
        var language = Locale.Language;
        if (translations?.FirstOrDefault(entry => entry.Language == language) is { } chosen)
            label?.Text = chosen.text;
    }

    /// <summary>A text in one language.</summary>
    public sealed class Translation
    {
        /// <summary>A two-letter code, in any case.</summary>
        [Authored]
        public string language = "";

        [Authored]
        public string text = "";

        internal string Language => language.ToLowerInvariant();
    }

    /// <summary>The message that start-up failed, with a button to report it.</summary>
    public sealed class BootError : Message
    {
        [Authored]
        public Translation[]? localisation,
            buttonLocalisation;
    }
}
