/*
 * Reports the start and end of games, the offers made around them, and achievement and level
 * milestones. LogStartMinigame raises the session's game count, which LogMinigameCompleted then
 * reports, so the start has to be logged first. LogExperiment remembers suitable variants in
 * memory, and both of those game events attach them. Achievement and level counts live in the save
 * data and send a monetisation event only when they reach a listed number.
 */
using System.Globalization;
using static Template.TemplateGameManager;

namespace Template;

// The events of play: games, their offers and milestones, and the experiments that they run under.
public sealed partial class TemplateAnalyticsManager
{
    private const string AchievementCountKey = "Analytics_Achievement_Count";
    private const string CurrentChapterKey = "Analytics_CurrentChapter";
    private const string LevelTypeCountKey = "Analytics_LevelTypeCount";
    private const string TimeInMenuParameterKey = "Time_In_Menu";
    private const string EnvironmentParameterKey = "Env_Level";
    private const string CoinsParameterKey = "Coins";
    private const int SafeExperimentValueLength = 10;

    private static readonly int[] achievementTriggerCountList = [1, 2, 5, 10, 15, 20, 50, 100, 200];
    private static readonly int[] levelTypeTriggerCountList = [1, 5, 10, 20, 50, 100];

    /// <summary>
    /// Lives in memory only, so the experiments have to be logged again after each launch, before
    /// the games that should carry them.
    /// </summary>
    private readonly Dictionary<string, string> safeExperimentMap = [];

    public int MonetisationAchievementsClaimedCount
    {
        get => SaveGameManager.GetInt(AchievementCountKey);
        private set => SaveGameManager.SetInt(AchievementCountKey, value);
    }

    public string CurrentChapter
    {
        get => SaveGameManager.GetString(CurrentChapterKey);
        set => SaveGameManager.SetString(CurrentChapterKey, value);
    }

    /// <summary>A new table of the levels completed, by their type.</summary>
    public Dictionary<string, int> LevelTypeCountMap
    {
        get => SaveGameManager.GetDictionary<string, int>(LevelTypeCountKey) ?? [];
        private set => SaveGameManager.SetDictionary(LevelTypeCountKey, value);
    }

    public void LogProgressionStartGame(int level) => LogPlainEvent(ProgressionEventName, Progression("Start", level));

    public void LogProgressionStopGame(bool completed, int level, int score, string? levelName)
    {
        // The outcome is the status text, and the level is padded in the same way as at the start,
        // so that the two events can be matched.
        var eventData = Progression(completed ? "Complete" : "Fail", level);
        AddWhenGiven(eventData, SecondParameterKey, levelName);
        eventData[ScoreParameterKey] = score;
        LogPlainEvent(ProgressionEventName, eventData);
    }

    public void LogStartMinigame(float timeInMenu, string? environment)
    {
        // The count goes back to 0 when a long absence starts a new session, so the first game
        // after it is number 1.
        sessionGameCount++;
        var eventData = EventData;
        eventData[TimeInMenuParameterKey] = timeInMenu;
        AddWhenGiven(eventData, EnvironmentParameterKey, environment);
        AddSafeExperiementData(eventData);
        LogGameEvent("Start_MiniGame", eventData);
    }

    /// <param name="currency">The player's coins; negative in a game without any.</param>
    /// <param name="gameAnalyticsData">The game's own parameters, which replace the template's of the same key.</param>
    public void LogMinigameCompleted(
        int score,
        int level,
        float timeTaken,
        string? environment,
        int currency,
        StopGameReason reason,
        string? reasonDescription,
        IReadOnlyDictionary<string, object?>? gameAnalyticsData
    )
    {
        var eventData = new Dictionary<string, object?>
        {
            [ScoreParameterKey] = score,
            ["Time_Taken"] = timeTaken,
            ["Session_Game_Count"] = sessionGameCount,
            [LevelParameterKey] = level,
            ["State"] = reason.ToString(),
        };
        // DescriptionKey throws for a reason other than Failed or LevelComplete, so it is asked
        // for a key only when there is a description to store.
        if (!string.IsNullOrEmpty(reasonDescription))
            eventData[DescriptionKey(reason)] = reasonDescription;
        AddWhenGiven(eventData, EnvironmentParameterKey, environment);
        // A balance of 0 is reported; only a negative one leaves the parameter out.
        if (currency >= 0)
            eventData[CoinsParameterKey] = currency;
        foreach (var (key, value) in gameAnalyticsData ?? EventData)
            eventData[key] = value;
        // Added last, so an experiment replaces any parameter of the same name, the game's own
        // included.
        AddSafeExperiementData(eventData);
        LogGameEvent("MiniGame_Completed", eventData);
    }

    public void LogContinue(ContinueState state, ContinueReason reason) =>
        LogGameEvent($"Continue_{NameOf(state)}", new() { ["Continue_Reason"] = reason.ToString() });

    public void LogBonusOffered(string? bonusDescription) => LogBonus("Bonus_Offered", bonusDescription);

    public void LogBonusAccepted(string? bonusDescription) => LogBonus("Bonus_Accepted", bonusDescription);

    public void LogOpportunityOffer(string placement) =>
        LogGameEvent("OpportunityOffered", new() { ["Placement"] = placement });

    public void LogOpportunityAccepted(string placement, int time) =>
        LogGameEvent("OpportunityAccepted", new() { ["Placement"] = placement, ["TimeTaken"] = time });

    /// <summary>
    /// Without a time the event data is null, which keeps a missing time distinct from a time of 0.
    /// </summary>
    public void LogPaused(float? timeInMenu = null) =>
        LogGameEvent("Game_Background", timeInMenu is { } time ? new() { [TimeInMenuParameterKey] = time } : null);

    public void LogAchievementClaimed()
    {
        // The increment saves the new count before the test, so claims between milestones still
        // count. The fifth sends achievement_x5, and the sixth sends nothing.
        var count = ++MonetisationAchievementsClaimedCount;
        if (achievementTriggerCountList.Contains(count))
            LogMonetisationEvent($"achievement_x{count}");
    }

    public void LogLevelComplete(string levelType)
    {
        // The getter hands out a separate table, so the change is kept only because the table is
        // assigned back below.
        var counts = LevelTypeCountMap;
        // A type seen for the first time starts from 0 and gets 1. Each type reaches the
        // milestones on its own.
        var count = counts[levelType] = counts.GetValueOrDefault(levelType) + 1;
        LevelTypeCountMap = counts;
        if (levelTypeTriggerCountList.Contains(count))
            LogMonetisationEvent($"level_{levelType}_x{count}");
    }

    /// <summary>Logs the player's variant. A short, plain value also goes with every later game's events.</summary>
    public void LogExperiment(string experimentName, string experimentValue)
    {
        LogGameEvent($"{experimentName}_{experimentValue}", null);
        // At most 10 letters or digits are accepted: "variantB" is remembered, while "new_layout"
        // is only logged above because of its underscore.
        if (experimentValue.Length <= SafeExperimentValueLength && experimentValue.All(char.IsLetterOrDigit))
            safeExperimentMap[experimentName] = experimentValue;
    }

    public void LogExperimentLegacy(string experimentName, string experimentValue) =>
        LogGameEvent($"{experimentName}_Experiment_{experimentValue}", null);

    /// <summary>
    /// The level is padded to four digits, so 7 becomes "0007" and the texts sort in numeric order
    /// up to 9999. Longer numbers are not cut.
    /// </summary>
    private static Dictionary<string, object?> Progression(string status, int level) =>
        new()
        {
            [StatusParameterKey] = status,
            [FirstParameterKey] = "game",
            [LevelParameterKey] = level.ToString("D4", CultureInfo.InvariantCulture),
        };

    /// <summary>
    /// A new stop reason that comes with a description needs an arm here, or logging the completed
    /// game throws.
    /// </summary>
    private static string DescriptionKey(StopGameReason reason) =>
        reason switch
        {
            StopGameReason.Failed => "Death_Reason",
            StopGameReason.LevelComplete => "Win_Reason",
            _ => throw new NotImplementedException(reason.ToString()),
        };

    private void LogBonus(string eventName, string? description) =>
        LogGameEvent(eventName, new() { ["Bonus_Description"] = description });

    private void AddSafeExperiementData(Dictionary<string, object?> eventData)
    {
        foreach (var (name, value) in safeExperimentMap)
            eventData[name] = value;
    }
}
