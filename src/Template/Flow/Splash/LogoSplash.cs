namespace Template;

/// <summary>The screen that is shown from the first frame until the game is ready.</summary>
public sealed partial class LogoSplash : Component;
