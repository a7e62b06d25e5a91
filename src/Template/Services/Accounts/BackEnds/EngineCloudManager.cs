namespace Template;

/// <summary>An account back end with a leaderboard that stays empty; this build does not reach its service.</summary>
public class EngineCloudManager : PlaceholderLoginManager
{
    /// <summary>Without a service the board never changes, so this is never raised.</summary>
    public event Action? LeaderboardHasChanged
    {
        add { }
        remove { }
    }

    /// <summary>A new empty list at each read.</summary>
    public IEnumerable<LeaderboardManager.Entry> Leaderboard => new List<LeaderboardManager.Entry>();

    public void RefreshLeaderboard() { }

    public void PostScore(int score) { }
}
