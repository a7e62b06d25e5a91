/*
 * Holds back the loading of the scene's assets until start-up services have settled.
 * PrepareLoadAssets starts a routine that waits for the store, then settles tracking, either at
 * once or through a callback and perhaps a prompt, and only then initialises the save platform and
 * Facebook and calls the base loader. Separately, a handler records products with receipts in the
 * save game.
 */
using System.Collections;

namespace Template;

// What the scene's assets wait for: purchases, and the player's answer on tracking.
public abstract partial class BaseTemplateInitialiser
{
    protected virtual string TrackingBlueprint => TrackingRequest.BlueprintName;

    protected override void PrepareLoadAssets(Action<bool>? completionAction) =>
        StartRoutine(WaitForSubsytems(completionAction));

    private IEnumerator WaitForSubsytems(Action<bool>? completionAction)
    {
        // An unavailable or delayed store also ends the wait, so start-up goes on without it.
        yield return Wait.Until(() => IapManager.Initialised || IapManager.Unavailable || IapManager.Delayed);
        InitialiseTracking(() =>
        {
            TemplateSaveGameManager.InitialisePlatform();
            FacebookManager.Initialise(forceEnableTracking: false);
            base.PrepareLoadAssets(completionAction);
        });
    }

    private void InitialiseTracking(Action onComplete)
    {
        if (AdvertManager.RequestTrackingOnLaunch)
            AdvertManager.RegisterIdentifierReadyAction(OnIdentifierReady);
        else
            onComplete();

        void OnIdentifierReady()
        {
            // Unregistered first, so that a later notification cannot complete twice or clone a
            // second prompt.
            AdvertManager.UnregisterIdentifierReadyAction(OnIdentifierReady);
            if (AdvertManager.IdentifierSupported || AdvertManager.TrackingEnabled)
            {
                onComplete();
                return;
            }

            var prompt = Resources.Require<TrackingRequest>(TrackingBlueprint).Clone();
            prompt.Initialise(AdvertManager);
            prompt.Activate(onComplete);
        }
    }

    private void IapInitialised(IReadOnlyList<TemplateIapManager.CatalogueProduct> productCollection)
    {
        // A product without a receipt is skipped, so a mark saved earlier stays.
        foreach (var product in productCollection.Where(product => product.HasReceipt))
            SaveGameManager.SetString(product.Id, "1");
        SaveGameManager.Save();
        IapManager.OnIapInitialised -= IapInitialised;
    }
}
