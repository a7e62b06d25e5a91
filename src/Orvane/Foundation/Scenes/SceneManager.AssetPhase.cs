/*
 * Takes a loaded scene through two optional steps, prepare and load, before its transition is
 * announced. Both steps are assigned during an initialiser's OnInitialise and used for one phase
 * only. EnterAssetPhase runs prepare, OnPrepared runs load or gives up, and EndAssetPhase
 * announces the result. The steps report through callbacks, so the phase waits in its current
 * state until they call back.
 */
namespace Orvane;

public sealed partial class SceneManager
{
    private Action<Action<bool>>? prepareLoadAssets;
    private Action<Action>? loadAssets;
    /// <summary>
    /// Changes only when a phase completes: if A completes, B is refused by its prepare step and C
    /// completes, C is announced with A as its previous scene.
    /// </summary>
    private string? previousSceneName;

    /// <summary>The first step of the next asset phase, which reports whether the phase may go on.</summary>
    public Action<Action<bool>> PrepareLoadAssetsAction
    {
        set =>
            AssignStep(
                ref prepareLoadAssets,
                value,
                "PrepareLoadAssetsAction can only be assigned from Initialiser.OnInitialise",
                "PrepareLoadAssets action has already been assigned"
            );
    }

    /// <summary>The second step of the next asset phase, which reports when everything is loaded.</summary>
    public Action<Action> LoadAssetsAction
    {
        set =>
            AssignStep(
                ref loadAssets,
                value,
                "LoadAssetsAction can only be assigned from Initialiser.OnInitialise",
                "LoadAssets action has already been assigned"
            );
    }

    private void AssignStep<TStep>(ref TStep? pending, TStep step, string outsideInitialise, string twice)
        where TStep : Delegate
    {
        if (!Initialiser.InInitialise)
            throw new InvalidOperationException(outsideInitialise);
        // A step still pending is refused rather than replaced, so two initialisers cannot
        // silently override each other.
        if (pending is not null)
            throw new InvalidOperationException(twice);
        pending = step;
    }

    private void EnterAssetPhase(string loaded)
    {
        if (prepareLoadAssets is not { } prepare)
        {
            OnPrepared(loaded, success: true);
            return;
        }

        prepareLoadAssets = null;
        // Set before the call because prepare may report back at once, and OnPrepared's state must
        // not then be overwritten.
        currentState = State.PreparingLoad;
        prepare(success => OnPrepared(loaded, success));
    }

    private void OnPrepared(string loaded, bool success)
    {
        // The load step is taken and cleared even when preparation failed, so it cannot leak into
        // the next scene's phase.
        var load = loadAssets;
        loadAssets = null;
        if (!success)
        {
            currentState = State.Idle;
        }
        else if (load is null)
        {
            // Without a load step the transition is still announced, but not the completion of
            // asset loading.
            EndAssetPhase(loaded, assetsLoaded: false);
        }
        else
        {
            currentState = State.LoadingAssets;
            Announce(new NotificationBeforeLoadSceneAssets());
            load(() => EndAssetPhase(loaded, assetsLoaded: true));
        }
    }

    private void EndAssetPhase(string loaded, bool assetsLoaded)
    {
        // Read before it is overwritten; null for the first completed phase.
        var previous = previousSceneName;
        previousSceneName = loaded;
        currentState = State.Idle;
        if (assetsLoaded)
            Announce(new NotificationLoadSceneAssetsComplete());
        Announce(new NotificationSceneTransitionComplete(previous, loaded));
    }
}
