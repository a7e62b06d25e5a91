using System.Collections;

namespace Template;

/// <summary>Runs the store's review and update flows, and reports on them through callbacks.</summary>
public sealed class GooglePlayPluginsManager : Manager
{
    private IAppStore store = null!;
    private bool checkingForUpdate;

    /// <summary>Shows the store's review sheet, and reports whether it could be shown.</summary>
    public void ShowReview(Action<bool>? onComplete = null) => StartRoutine(Review(onComplete));

    /// <summary>Looks for an update and sees it through, unless a check is already under way.</summary>
    /// <param name="updateAvailable">Given the action that starts the download; without it, that starts at once.</param>
    /// <param name="updateProgress">Given the download's progress every frame.</param>
    /// <param name="updateComplete">Given the action that installs the update; without it, that happens at once.</param>
    public void CheckForUpdate(
        Action<Action>? updateAvailable = null,
        Action<float>? updateProgress = null,
        Action<Action>? updateComplete = null
    )
    {
        if (checkingForUpdate)
            return;

        checkingForUpdate = true;
        StartRoutine(Check(updateAvailable ?? AtOnce, updateProgress, updateComplete ?? AtOnce));

        static void AtOnce(Action step) => step();
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        store = Phone.AppStore;
    }

    private IEnumerator Review(Action<bool>? onComplete)
    {
        var request = store.RequestReview();
        yield return request;
        if (request.Result is not { } ticket)
        {
            onComplete?.Invoke(false);
            yield break;
        }

        var launch = store.LaunchReview(ticket);
        yield return launch;
        onComplete?.Invoke(launch.Result);
    }

    private IEnumerator Check(Action<Action> available, Action<float>? progress, Action<Action> complete)
    {
        var request = store.RequestUpdateInfo();
        yield return request;
        if (request.Result is { IsAvailable: true } info)
            available(() => StartRoutine(Fetch(info, progress, complete)));
        else
            checkingForUpdate = false;
    }

    private IEnumerator Fetch(UpdateInfo info, Action<float>? progress, Action<Action> complete)
    {
        var download = store.StartUpdate(info);
        while (!download.IsDone)
        {
            progress?.Invoke(download.Progress);
            yield return null;
        }

        if (download.Status == UpdateStatus.Downloaded)
            complete(() => StartRoutine(Install()));
        else
            checkingForUpdate = false;
    }

    private IEnumerator Install()
    {
        yield return store.CompleteUpdate();
        checkingForUpdate = false;
    }
}
