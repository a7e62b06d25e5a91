namespace Engine.Ui;

/// <summary>What the on-screen keyboard is opened for.</summary>
/// <param name="Text">The text to start from.</param>
/// <param name="Type">The keys to offer.</param>
/// <param name="Autocorrection">Whether a phone may correct the spelling; a desktop never does.</param>
/// <param name="Multiline">Whether the text may have several lines.</param>
/// <param name="Secure">Whether the text is hidden.</param>
/// <param name="Alert">Whether the game is dimmed more deeply, as behind an alert.</param>
/// <param name="Placeholder">What shows while the text is empty.</param>
/// <param name="CharacterLimit">The most characters that can be typed; 0 for any number.</param>
public sealed record KeyboardRequest(
    string? Text = "",
    KeyboardType Type = KeyboardType.Default,
    bool Autocorrection = true,
    bool Multiline = false,
    bool Secure = false,
    bool Alert = false,
    string Placeholder = "",
    int CharacterLimit = 0
);
