/*
 * Runs the start screen before a level: its settings, its purchase prompt and the switch between
 * level kinds. ShowCrossPromo opens it, and OnDismissCrossPromo closes it through HideCrossPromo,
 * directly the first time and from an interstitial's callback later. HideCrossPromo is where the
 * level is told to get ready, so play waits for the advert. Two flags carry this state between
 * presses.
 */
namespace Game;

// The screen before each level, with the settings.
public sealed partial class UIController
{
    /// <summary>The start screen.</summary>
    [Authored]
    public CanvasGroup m_CrossPromoGroup = null!;

    [Authored]
    public Animator m_StartScreenAnimator = null!,
        m_IapPopupAnimatorAnimator = null!;

    [Authored]
    public Button m_NoAdsButton = null!;

    [Authored]
    public Toggle m_HapticToggle = null!;

    [Authored]
    public SceneObject gdprButton = null!,
        m_RestorePurchasesButton = null!,
        m_LeaderboardButton = null!,
        m_SkinsButton = null!,
        skinRvButton = null!,
        m_challengingLevelsToggle = null!,
        classicTick = null!,
        wallPushTick = null!;

    /// <summary>
    /// The first flag stays true from the first dismissal on; the second is true only while an
    /// interstitial's callback is awaited.
    /// </summary>
    private bool m_CrossPromoDismissed,
        isInterstitialPending;

    /// <summary>Raised when the player switches between classic and push-wall levels.</summary>
    public event Action? levelBucketChanged;

    /// <summary>Opens the start screen, whose dismissal readies the level.</summary>
    public void ShowCrossPromo()
    {
        HideHintButton();
        RefreshSettingsButtons();
        SetStartScreenShown(true);
        Vessikit.ShowCrossPromo();
    }

    /// <summary>Closes the start screen: at once the first time, and later after an interstitial, if one is due.</summary>
    public void OnDismissCrossPromo()
    {
        // Further presses during the wait would request a second interstitial.
        if (isInterstitialPending)
            return;

        if (m_CrossPromoDismissed)
        {
            // Set before the request, since a callback that ran at once would clear it first and
            // the flag would then stay true, blocking later dismissals.
            isInterstitialPending = true;
            // The HUD may be destroyed before the callback comes, and then nothing is left to
            // hide.
            Vessikit.ShowInterstitial(_ => this.OrNull()?.HideCrossPromo());
        }
        else
        {
            HideCrossPromo();
        }
        m_CrossPromoDismissed = true;
        // Runs without waiting for the interstitial. Levels with limited moves are left out.
        if (Controller is { m_GameManager: not null, m_LimitedMoves: false })
            ShowBoringLevelDisplay();
    }

    public void RefreshSettingsButtons()
    {
        m_NoAdsButton.SceneObject.SetActive(!Vessikit.IsPremium());
        m_RestorePurchasesButton.SetActive(false);
        m_HapticToggle.IsOn = HapticFeedback.enabled;
        m_LeaderboardButton.SetActive(GameCenterHelper.LeaderboardVisible);
        m_SkinsButton.SetActive(true);
        skinRvButton.SetActive(GameManager.newSkinsAbTest);
        m_challengingLevelsToggle.SetActive(
            GameManager.PossibleTestPlayerCohort == GameManager.PossibleTestCohort.WallPushLevelsButton
        );
    }

    public void OnNoAdsButtonPressed() => m_IapPopupAnimatorAnimator.SetBool("noads", true);

    public void OnNoAdsCancelPressed() => m_IapPopupAnimatorAnimator.SetBool("noads", false);

    public void OnNoAdsConfirmPressed()
    {
        // The prompt closes before the purchase starts, whatever its outcome.
        OnNoAdsCancelPressed();
        m_IAPHelper?.Purchase(InAppPurchaseHelper.NoAdsIap);
    }

    public void OnRestorePurchasesButtonPressed() => m_IAPHelper?.RestorePurchases();

    public void OnHapticButtonPressed(bool on)
    {
        HapticFeedback.enabled = on;
        // Keeps the manager's setting in step with the global one; without a manager only the
        // global one changes.
        m_GameManager?.HapticEnabled = on;
    }

    /// <summary>
    /// Passes the level plus one: Level 4 gives 5, and a missing manager gives 1.
    /// </summary>
    public void OnLeaderboardPressed() => GameCenterHelper.DisplayLeaderboard((m_GameManager?.Level ?? 0) + 1);

    public void OnClassLevelsPushed() => SwitchLevelKind(pushWalls: false);

    public void OnWallPushLevelsPressed() => SwitchLevelKind(pushWalls: true);

    public void OnGDPRSettingsButtonPressed() => Vessikit.ShowPrivacySettings();

    private void HideCrossPromo()
    {
        isInterstitialPending = false;
        Vessikit.HideCrossPromo();
        Vessikit.ShowBanner();
        SetStartScreenShown(false);
        // Without a manager on the level controller, readiness is set globally; otherwise the
        // controller checks for itself whether it can start.
        if (Controller.m_GameManager is null)
            LevelController.SetReadyGlobal();
        else
            Controller.CheckIfReady();
    }

    private void SetStartScreenShown(bool shown)
    {
        m_CrossPromoGroup.SetShown(shown);
        m_StartScreenAnimator.SetBool("Show", shown);
    }

    private void SwitchLevelKind(bool pushWalls)
    {
        // The kind is switched before the event, so subscribers that read it see the new one.
        LevelController.ToggleChallengingLevels(pushWalls);
        levelBucketChanged?.Invoke();
        TickLevelKind(pushWalls);
    }

    /// <summary>
    /// Exactly one tick shows. Setup calls this directly to set the initial tick without switching
    /// levels or raising the event.
    /// </summary>
    private void TickLevelKind(bool pushWalls)
    {
        classicTick.SetActive(!pushWalls);
        wallPushTick.SetActive(pushWalls);
    }
}
