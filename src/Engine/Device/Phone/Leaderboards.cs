namespace Engine.Device;

/// <summary>The system's service for signing the player in and ranking scores.</summary>
public interface ILeaderboards
{
    bool IsSignedIn { get; }

    /// <summary>Signs the player in, and reports on the main thread whether that worked.</summary>
    void SignIn(Action<bool> done);

    void ReportScore(string leaderboard, long score);

    /// <summary>Opens the system's own screen of leaderboards.</summary>
    void Show();
}

/// <summary>Stands in for the leaderboards by keeping the best score of this run on each.</summary>
public sealed class LocalLeaderboards : ILeaderboards
{
    private readonly Dictionary<string, long> bestScores = [];

    public bool RefusesSignIn { get; set; }
    public bool IsSignedIn { get; private set; }
    public int TimesShown { get; private set; }
    public IReadOnlyDictionary<string, long> BestScores => bestScores;

    public void SignIn(Action<bool> done) => MainThread.Post(() => done(IsSignedIn = !RefusesSignIn));

    public void ReportScore(string leaderboard, long score) =>
        bestScores[leaderboard] = Math.Max(score, bestScores.GetValueOrDefault(leaderboard, score));

    public void Show() => TimesShown++;
}
