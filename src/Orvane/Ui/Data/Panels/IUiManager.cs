namespace Orvane.Ui;

/// <summary>A manager through which plain scene components may reach the UI's sounds.</summary>
public interface IUiManager
{
    UiSoundManager? SoundManager { get; }
}
