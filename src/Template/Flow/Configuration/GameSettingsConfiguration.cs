namespace Template;

/// <summary>Which of the template's menus and automatic steps a game uses.</summary>
public sealed class GameSettingsConfiguration
{
    public bool neverDisplayLogo;
    public bool firstSessionOnlyLogo;
    public bool disableLogoAfterPlay;
    public bool disableScoreDisplay;
    public bool autoStartGame;
    public bool autoRestartGame;
    public bool allowBonus;
    public bool disableReview;
    public bool showSettings = true;
    public bool enableSound = true;
    public bool enableMusic;
    public bool showPlayerName;
}
