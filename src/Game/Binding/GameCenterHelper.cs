/*
 * Passes scores to Phone.Leaderboards, running an operation at once when the player is signed in
 * and otherwise from the callback of a sign-in that it starts first.
 */
namespace Game;

/// <summary>Reports the level reached to the platform's leaderboard. A failed sign-in ends an operation silently.</summary>
public static class GameCenterHelper
{
    public const string LeaderboardId = "com.orvane.huetrail.leaderboard1";

    public static bool LeaderboardVisible => false;

    public static void SendGameCenterScore(long score) => WhenSignedIn(() => ReportScore(score));

    public static void DisplayLeaderboard(long score) =>
        WhenSignedIn(() =>
        {
            ReportScore(score);
            Phone.Leaderboards.Show();
        });

    /// <summary>
    /// Goes straight to the leaderboard without checking the sign-in, so the methods above call it
    /// from inside WhenSignedIn.
    /// </summary>
    public static void ReportScore(long score) => Phone.Leaderboards.ReportScore(LeaderboardId, score);

    private static void WhenSignedIn(Action action)
    {
        if (Phone.Leaderboards.IsSignedIn)
        {
            action();
            return;
        }

        Phone.Leaderboards.SignIn(signedIn =>
        {
            if (signedIn)
                action();
        });
    }
}
