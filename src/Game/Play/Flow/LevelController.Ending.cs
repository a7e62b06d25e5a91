using static Template.TemplateGameManager;

namespace Game;

// The ways in which a level ends. It ends once: whichever begins first shuts out the others.
public sealed partial class LevelController
{
    private const float StopDelay = 2.5f,
        BetterFlowStopDelay = 1.5f,
        LoadNextDelay = 1,
        AdvertDelay = 0.5f,
        SlowMotion = 0.25f;

    // Everybody owns this skin from the start, so its unlocking is not announced.
    private const string StartingSkinName = "Ruzovudar";

    private bool hasEnded;

    /// <summary>True from a level's completion or skip until the next one is set up.</summary>
    public static bool levelComplete { get; private set; }

    /// <summary>Setting any value skips the level.</summary>
    public bool SkipLevel
    {
        set => CheatLevel();
    }

    /// <summary>Ends the level whose last bare cell has just been painted, or opens its coin run.</summary>
    public void CompleteLevel(Int2 coords)
    {
        if (hasEnded || levelComplete)
            return;

        UIController.HideHintButton();
        levelComplete = true;
        m_PlayerController.EndMoving(coords, complete: true);

        var popsOut = m_PopoutPaintEffect && m_CurrentLevel.IsPerfect;
        hasEnded = popsOut || !m_BonusCoinLevels;
        if (popsOut)
            m_CurrentLevel.CreatePopoutPaintEffect(EndLevelCinematicsAndFlow);
        else if (m_BonusCoinLevels && m_NoChest)
            StartCoinRun();
        else if (m_BonusCoinLevels)
            SpawnChest(coords);
        else if (!m_FsTriggerChanges)
            EndLevelCinematicsAndFlow();
        else if (!m_FsTriggerChangesAndSmoothTransition)
            ShowAdvert();
        else
            SlowDownForAdvert();
    }

    public void FailLevel() => FailLevel($"Failed {m_CurrentLevel.Name}");

    /// <summary>Has the game's manager stop the game as failed; standalone, nothing happens.</summary>
    public void FailLevel(string description)
    {
        if (hasEnded || m_GameManager is null)
            return;

        hasEnded = true;
        CancelCoinRun();
        m_GameManager.StopGame(StopGameReason.Failed, description);
    }

    /// <summary>Paints the whole floor for the player and ends the level as completed.</summary>
    public void CheatLevel()
    {
        if (hasEnded)
            return;

        hasEnded = levelComplete = true;
        FinishTransition();
        CancelCoinRun();
        var level = m_CurrentLevel;
        for (var i = 0; i < level.Cols * level.Rows; i++)
        {
            var cell = level.levelData.CellAt(i);
            level.PaintTile(cell, level.PaintColor, cheated: true);
            if (ActiveSkin is { LeaveTrail: true } skin)
                level.LeaveTrail(cell, Vector3.Zero, skin, level.PaintColor);
        }
        m_PlayerController.EndMoving(m_PlayerController.Coords, complete: true);
        m_PlayerController.Bounce();
        ScheduleNextLevel(StopDelay);
    }

    private void SlowDownForAdvert()
    {
        m_PlayerController.Bounce();
        Time.Scale = SlowMotion;
        CallLater(nameof(ShowAdvert), AdvertDelay, ShowAdvert);
    }

    private void ShowAdvert()
    {
        Time.Scale = 1;
        var level = m_CurrentLevel;
        Vessikit.ShowInterstitial(_ =>
        {
            if (this.IsAlive() && level == m_CurrentLevel)
                EndLevelCinematicsAndFlow();
        });
    }

    private void EndLevelCinematicsAndFlow()
    {
        hasEnded = true;
        Hud.ShowCompleteBanner(
            m_LevelIndex + 1,
            m_CurrentLevel.PaintColor,
            m_CurrentLevel.IsPerfect,
            showConfetti: false
        );
        m_PlayerController.Bounce();
        if (m_HoldLevel)
            CallLater(nameof(continueLevel), StopDelay, continueLevel);
        else
            ScheduleNextLevel(m_betterflow ? BetterFlowStopDelay : StopDelay);
    }

    private void ScheduleNextLevel(float stopDelay)
    {
        m_GameManager?.SecureCompletion();
        if (m_GameManager is { } manager)
            CallLater(nameof(StopGame), stopDelay, () => StopGame(manager));
        else
            CallLater(nameof(LoadNext), LoadNextDelay, LoadNext);
    }

    private void StopGame(IGameSession manager)
    {
        var number = LevelNumber;
        Log.Error(number);
        var unlocked = skinUnlockController.OrNull()?.GetNewUnlockedSkinAtLevel(number);
        manager.ReportOverpaintAnalytic(m_CurrentLevel.Name, m_CurrentLevel.OverPaint);
        // The dialog stops the game itself, when the player closes it.
        if (unlocked is { Name: not StartingSkinName })
            Hud.ShowUnlockedSkin(m_CurrentLevel.PaintColor);
        else
            manager.StopGame(StopGameReason.LevelComplete, $"{m_CurrentLevel.Name} Complete");
    }

    private void LoadNext()
    {
        LoadLevel(-1);
        ResetMoves();
        SetReady();
    }

    private void continueLevel() => m_PlayerController.SetReady(true);

    private void CancelLevelEnd()
    {
        if (IsCallPending(nameof(ShowAdvert)))
            Time.Scale = 1;
        CancelAllCalls();
        CancelCoinRun();
        m_CurrentLevel.OrNull()?.StopEffects();
        hasEnded = levelComplete = false;
    }
}
