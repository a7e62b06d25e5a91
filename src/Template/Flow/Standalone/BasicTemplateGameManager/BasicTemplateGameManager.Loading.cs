using System.Collections;

namespace Template;

// What happens between the end of the asset phase and play: adverts, the game's own set-up, reminders, the splash.
public abstract partial class BasicTemplateGameManager
{
    private IEnumerator WaitAfterLoading(SceneManager.IScene scene)
    {
        var deadline = SecondsSinceStartup + MaximumAdvertWaitTime;
        if (AdvertManager.Available)
            yield return AdvertActivation(deadline);

        if (GdprAvailable)
        {
            // This line asks the player nothing, and takes consent as given.
            AdvertManager.UpdateConsent(ageConfirmed: true, consentGiven: true);
            yield return AdvertRequests(deadline);
        }

        yield return null;
        yield return Wait.Until(() => Reported(() => CanStartGame));

        gameStartTime = SecondsSinceStartup;
        Reported(() => SetupScene(scene));
        yield return Wait.Until(() => Reported(GetIsGameReady));

        Reported(() =>
        {
            InitialiseNotificationManager();
            ScheduleReminderNotifications();
        });
        yield return Wait.While(() => Halted);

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
