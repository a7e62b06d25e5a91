namespace Template;

// Scores, totals and the day of the last review request.
public abstract partial class TemplateGameManager
{
    private const string LevelKey = "GameManager_Level";
    private const string UncountedLevelKey = "GameManager_UncountedLevel";
    private const string HighScoreKey = "GameManager_HighScore";
    private const string NumberOfPlaysKey = "GameManager_NumberOfPlays";
    private const string TotalInterstitialWatchedKey = "GameManager_TotalInterstitialWatched";
    private const string TotalRewardedWatchedKey = "GameManager_TotalRewardedWatched";
    private const string DebugMarketingKey = "GameManager_DebugMarketing";
    private const string ReviewLastSeenDayKey = "GameManager_ReviewLastSeenDay";
    private const int HighestLevel = 1_000_000_000;

    private int currentScore;
    private bool shouldDisplayReview;

    /// <summary>
    /// The level counter, which the game advances. A stored one below zero or beyond the reach of any play is
    /// garbage, and counts as the first level.
    /// </summary>
    public int Level
    {
        get => SaveGameManager.GetInt(LevelKey) is var level and >= 0 and <= HighestLevel ? level : 0;
        set => SaveGameManager.SetInt(LevelKey, value);
    }

    /// <summary>
    /// A level is complete, but the start that counts it has yet to come. This is saved, so that the first start of
    /// the next launch counts a level that the player left at that moment.
    /// </summary>
    public bool HasUncountedLevel
    {
        get => SaveGameManager.GetBoolean(UncountedLevelKey);
        private set
        {
            if (value)
                SaveGameManager.SetBoolean(UncountedLevelKey, true);
            else
                SaveGameManager.DeleteKey(UncountedLevelKey);
        }
    }

    /// <summary>The running game's score, which raises the high score as it passes it.</summary>
    public int Score
    {
        get => currentScore;
        set
        {
            currentScore = value;
            if (!SaveGameManager.HasKey(HighScoreKey) || HighScore < value)
                HighScore = value;
        }
    }

    public int HighScore
    {
        get => SaveGameManager.GetInt(HighScoreKey);
        set => SaveGameManager.SetInt(HighScoreKey, value);
    }

    /// <summary>The score of the last finished game.</summary>
    public int PreviousScore { get; private set; }

    /// <summary>The high score as it stood when the current game started.</summary>
    public int PreviousHighScore { get; private set; }

    public MenuState LaunchState => HighScore != 0 ? MenuState.Launch : MenuState.FirstLaunch;
    public MenuState RecordState => PreviousHighScore >= HighScore ? MenuState.NoRecord : MenuState.NewRecord;

    /// <summary>The template keeps no streak of days played, so a game that shows one counts it itself.</summary>
    public int StreakDays => 0;
    public bool FirstPlay => TotalGamesPlayed == 0;

    public int TotalGamesPlayed
    {
        get => SaveGameManager.GetInt(NumberOfPlaysKey);
        set => SaveInt(NumberOfPlaysKey, value);
    }

    public int TotalInterstitialWatched
    {
        get => SaveGameManager.GetInt(TotalInterstitialWatchedKey);
        set => SaveInt(TotalInterstitialWatchedKey, value);
    }

    public int TotalRewardedWatched
    {
        get => SaveGameManager.GetInt(TotalRewardedWatchedKey);
        set => SaveInt(TotalRewardedWatchedKey, value);
    }

    public bool DebugMarketingMode
    {
        get => SaveGameManager.GetBoolean(DebugMarketingKey);
        set
        {
            SaveGameManager.SetBoolean(DebugMarketingKey, value);
            SaveGameManager.Save();
        }
    }

    public int ReviewLastSeenDay
    {
        get => SaveGameManager.GetInt(ReviewLastSeenDayKey);
        set => SaveInt(ReviewLastSeenDayKey, value);
    }

    /// <summary>The number of the local day.</summary>
    public int RequestDay => (Time.LocalNow - Epoch).Days;

    public bool ReviewSeenToday => ReviewLastSeenDay == RequestDay;
    public bool ReviewDisabled => GameSettings.disableReview;
    public int AppReviewMinimumGamePlays => ExperimentManager.AppReviewMinimumGamePlays.Value;
    public int AppReviewMinimumHighScore => ExperimentManager.AppReviewMinimumHighScore.Value;
    public int AppReviewMinimumLevel => ExperimentManager.AppReviewMinimumLevel.Value;

    // A review is asked of a seasoned player in a good moment, once a day at most.
    private void EvaluateDisplayRequest(MenuState menuState) =>
        shouldDisplayReview |=
            menuState is MenuState.LevelComplete or MenuState.NewRecord
            && !ReviewDisabled
            && !ReviewSeenToday
            && TotalGamesPlayed >= AppReviewMinimumGamePlays
            && HighScore >= AppReviewMinimumHighScore
            && Level >= AppReviewMinimumLevel;

    private void DisplayRequest()
    {
        if (shouldDisplayReview)
            ReviewLastSeenDay = RequestDay;
        shouldDisplayReview = false;
    }

    private void SaveInt(string key, int value)
    {
        SaveGameManager.SetInt(key, value);
        SaveGameManager.Save();
    }
}
