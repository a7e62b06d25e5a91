namespace Template;

/// <summary>A leaderboard with no service behind it: it keeps the player's score and lists nobody.</summary>
public sealed class LeaderboardManager : Manager
{
    private readonly List<Entry> leaderboard = [];

    /// <summary>Never raised, as the list never changes.</summary>
    public event Action? LeaderboardHasChanged
    {
        add { }
        remove { }
    }

    public IEnumerable<Entry> Leaderboard => leaderboard.AsReadOnly();
    public int Score { get; set; }

    public void Refresh() { }

    /// <summary>One player's place on the board.</summary>
    public sealed record Entry(string PlayerId, int Score);
}
