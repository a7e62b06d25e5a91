using System.Globalization;

namespace Publisher;

/// <summary>An advert, purchase or privacy sheet on a system overlay, which ends accepted or declined.</summary>
public sealed class Sheet : Component
{
    private const float EntranceSeconds = 0.18f;

    /// <summary>The part that pops in.</summary>
    [Authored]
    public Transform? card;

    /// <summary>Shows what the request is about, such as a price.</summary>
    [Authored]
    public TextGraphic? detail;

    /// <summary>Real seconds after which closing the sheet counts as accepting it; 0 for a sheet that asks.</summary>
    [Authored]
    public float secondsToWatch;

    [Authored]
    public TextGraphic? countdown;

    /// <summary>Shown until, and from, the end of the countdown.</summary>
    [Authored]
    public SceneObject? whileWatching,
        whenWatched;

    private float age;
    private int secondsShown;

    internal Action<Outcome>? Ended { get; set; }

    private bool IsWatched => secondsToWatch > 0 && age >= secondsToWatch;

    public void Confirm() => End(Outcome.Accepted);

    public void Close() => End(IsWatched ? Outcome.Accepted : Outcome.Declined);

    protected override void OnStart() => Refresh();

    protected override void OnFrame()
    {
        age += Time.RealDelta;
        Refresh();
    }

    private void Refresh()
    {
        card?.LocalScale = new Vector3(Scalar.SmoothStep(0.85f, 1, age / EntranceSeconds));
        whileWatching?.SetActive(!IsWatched);
        whenWatched?.SetActive(IsWatched);

        var secondsLeft = (int)MathF.Ceiling(secondsToWatch - age);
        if (secondsLeft > 0 && secondsLeft != secondsShown)
            countdown?.Text = (secondsShown = secondsLeft).ToString(CultureInfo.InvariantCulture);
    }

    private void End(Outcome outcome)
    {
        var ended = Ended;
        Ended = null;
        ended?.Invoke(outcome);
    }
}
