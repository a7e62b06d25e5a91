namespace Publisher;

/// <summary>Decides by the display conditions whether an interstitial is due.</summary>
internal sealed class InterstitialPacing
{
    private double? lastInterstitial;
    private double lastRewardedVideo = double.NegativeInfinity;
    private int gamesSinceInterstitial;

    public InterstitialConditions Conditions { get; set; } = new(-1, -1, -1);

    public bool IsDue =>
        Time.Real - lastRewardedVideo >= Conditions.SecondsAfterRewardedVideo
        && (lastInterstitial is { } last ? IsNextDue(Time.Real - last) : IsFirstDue(Time.Real));

    public void NoteInterstitial() => (lastInterstitial, gamesSinceInterstitial) = (Time.Real, 0);

    public void NoteRewardedVideo() => lastRewardedVideo = Time.Real;

    public void NoteGameFinished() => gamesSinceInterstitial++;

    private bool IsFirstDue(double sinceLaunch) =>
        sinceLaunch >= Conditions.SecondsBeforeFirst
        && sinceLaunch >= Conditions.SecondsBeforeSessionFirst
        && sinceLaunch >= Conditions.CumulativeSecondsBeforeFirst;

    private bool IsNextDue(double sinceLast) =>
        sinceLast >= Conditions.SecondsBetween
        || (Conditions.MaxGamesBetween >= 0 && gamesSinceInterstitial >= Conditions.MaxGamesBetween);
}
