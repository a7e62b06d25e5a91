namespace Game;

/// <summary>Random picks that would rather not repeat themselves.</summary>
internal static class Draws
{
    private const int MostRedraws = 1000;

    /// <summary>Draws until the pick is not among those to avoid, and settles for the last when it always is.</summary>
    public static T Avoiding<T>(IEnumerable<T> avoided, Func<T> draw)
    {
        var pick = draw();
        for (var redraws = 0; redraws < MostRedraws && avoided.Contains(pick); redraws++)
            pick = draw();
        return pick;
    }
}
