namespace Template;

// Adverts at the start: the advert service's start, the waits at launch for it and for its first adverts (both lines
// cut them short at a deadline, so that a slow service never holds the game back for long), and the time after the
// start in which no interstitial shows.
public abstract partial class BaseTemplateGameManager
{
    /// <summary>The seconds after the start in which no interstitial shows; a first session may hold them back longer.</summary>
    private protected float AdvertBlockTime =>
        (float)(
            AnalyticsManager.FirstSession
                ? Math.Max(ExperimentManager.AdvertBlockTime.Value, ExperimentManager.FirstSessionAdvertBlockTime.Value)
                : ExperimentManager.AdvertBlockTime.Value
        );

    /// <summary>Starts the advert service, and says whether it started.</summary>
    protected bool InitialiseAdvertManager(Action? onComplete = null, Action? onFailed = null) =>
        AdvertManager.Activate(onComplete, onFailed);

    /// <summary>Until the advert service has said whether it is activated, or the deadline has come.</summary>
    /// <param name="deadline">In <see cref="SecondsSinceStartup"/>.</param>
    private protected Wait AdvertActivation(float deadline) =>
        Wait.While(() => !AdvertManager.Activated && !AdvertManager.Failed && SecondsSinceStartup < deadline);

    /// <summary>Until every advert that was asked for has come or failed, or the deadline has come.</summary>
    /// <param name="deadline">In <see cref="SecondsSinceStartup"/>.</param>
    private protected Wait AdvertRequests(float deadline) =>
        Wait.While(() => AdvertManager.RequestCount > 0 && SecondsSinceStartup < deadline);
}
