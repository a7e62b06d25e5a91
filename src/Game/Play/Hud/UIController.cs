using System.Globalization;
using Template.VessikHelper;

namespace Game;

/// <summary>The game's HUD: the start screen, the level display, the counters, the banners and the dialogs.</summary>
public sealed partial class UIController : Component
{
    [Authored]
    public Canvas m_Canvas = null!;

    /// <summary>A debug marker that follows the ball.</summary>
    [Authored]
    public Image ballTrackingImage = null!;

    private GameManager? m_GameManager;
    private ILocalisationConverter? m_LocalisationConverter;
    private InAppPurchaseHelper? m_IAPHelper;

    public static UIController instance => SceneSingleton<UIController>.Instance;

    private static LevelController Controller => LevelController.instance;

    /// <summary>The key's text in the player's language, or the key itself until the HUD is set up.</summary>
    public static string Translate(string key) => instance.m_LocalisationConverter?.ConvertLocalisationText(key) ?? key;

    /// <summary>Links the HUD to the game's manager and translates it. It runs once a scene.</summary>
    public void Setup(GameManager gameManager, bool greyText)
    {
        m_GameManager = gameManager;
        m_LocalisationConverter = gameManager.UiManager.LocalisationConverter;
        m_IAPHelper = new InAppPurchaseHelper(gameManager, this);
        TickLevelKind(pushWalls: false);
        if (greyText)
            m_LevelDisplayText.Colour = m_FTUEText.Colour = Colour.Grey;
        SetStartScreenShown(false);
        GatherPips();
        TranslateTexts();

        Vessikit.ShowBanner();
        gdprButton.SetActive(false);
        Vessikit.RequestGdprApplicability(applies => gdprButton.OrNull()?.SetActive(applies));
    }

    public void ToggleBallTracking(bool on) => ballTrackingImage.Enabled = on;

    public void TrackBall(Transform ballTransform) =>
        ballTrackingImage.Transform.Position = OnScreen(ballTransform.Position);

    internal static string Format(string key, object? value) =>
        string.Format(CultureInfo.InvariantCulture, Translate(key), value);

    internal static string LevelTitle(float number) =>
        Format(instance.m_LocalisationConverter is null ? "LEVEL {0}" : "loc_game_level", number);

    protected override void OnFrame() => m_NoAdsButton.Interactable = !VessikIapHelper.Failed;

    protected override void OnDestroy() => m_IAPHelper?.Dispose();

    private static Vector3 OnScreen(Vector3 worldPosition) =>
        RectTransform.WorldToScreen(worldPosition, Camera.Main).WithZ();

    // Each text is authored as its own key.
    private void TranslateTexts()
    {
        var needsPlainType = m_LocalisationConverter?.Language is "zh" or "ja" or "ru";
        foreach (var text in FindAllInChildren<TextGraphic>(includeInactive: true))
        {
            text.Text = Translate(text.Text.Trim().ToLowerInvariant());
            if (needsPlainType)
                text.FontStyle = FontStyle.Normal;
        }
    }
}
