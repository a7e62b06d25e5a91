namespace Game;

/// <summary>The game's HUD: the start screen, the level display, the counters and the banners.</summary>
public sealed partial class UIController : Component
{
    public static UIController instance => SceneSingleton<UIController>.Instance;

    public static string Translate(string key) => key;

    public static void HideHintButton() { }

    /// <summary>Opens the start screen, whose dismissal readies the level.</summary>
    public void ShowCrossPromo(Camera? mainCamera, Vector3 ballPosition, bool firstRun) =>
        LevelController.instance.CheckIfReady();

    public void StartGameUiWhenReady() { }

    public void SetLevel(int level) { }

    public void HideLevelDisplay() { }

    public void HideLevelDisplayDelayed() => HideLevelDisplay();

    public void ShowCompleteBanner(int level, Colour color, bool perfect, bool showConfetti) { }

    public void ShowFTUE(string localisationKey) { }

    public void HideFTUE() { }

    public void ResetStars() { }

    public void CollectStarSilent() { }

    public void SlingStar(int index, Vector3 startPos) { }

    public void TurnPipsOff(bool animate) { }

    public void ShowNewLevelsDialog() { }

    public void ShowUnlockedSkin(Colour paintColor) { }

    public void ShowBonusLevelPopupup() { }

    public void TrackBall(Transform ballTransform) { }
}
