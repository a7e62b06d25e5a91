using System.Collections;

namespace Template;

// What happens between the end of the asset phase and play: adverts, the game's own set-up, reminders, the splash.
public abstract partial class BasicTemplateGameManager
{
    private IEnumerator WaitAfterLoading(SceneManager.IScene scene)
    {
        var abortTime = SecondsSinceStartup + MaximumAdvertWaitTime;
        if (AdvertManager.Available)
            while (!AdvertManager.Activated && !AdvertManager.Failed && SecondsSinceStartup < abortTime)
                yield return null;

        if (GdprAvailable)
        {
            // This line asks the player nothing, and takes consent as given.
            AdvertManager.UpdateConsent(ageConfirmed: true, consentGiven: true);
            while (AdvertManager.RequestCount > 0 && SecondsSinceStartup < abortTime)
                yield return null;
        }

        yield return null;
        while (!Reported(() => CanStartGame))
            yield return null;

        gameStartTime = SecondsSinceStartup;
        Reported(() => SetupScene(scene));
        while (!Reported(GetIsGameReady))
            yield return null;

        Reported(() =>
        {
            InitialiseNotificationManager();
            ScheduleReminderNotifications();
        });
        while (Halted)
            yield return null;

        OnLoadComplete();
        TemplateInitialiser.UnloadLogoSplash();
        TemplateSaveGameManager.DelayLoad = false;
        LoginManager?.ShowInformation = false;
    }

    private void Reported(Action step) =>
        Reported(() =>
        {
            step();
            return true;
        });

    /// <summary>Runs a step of the game's, whose failure is a boot error.</summary>
    private T Reported<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
        {
            TemplateInitialiser.InitialisationException(exception, forceHalt: false);
            throw;
        }
    }
}
