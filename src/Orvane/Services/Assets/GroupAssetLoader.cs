/*
 * Initialisation starts a routine on the owning manager that waits one frame and then completes
 * with a null result, unless the loader was cancelled first. Both load methods throw.
 */
using System.Collections;

namespace Orvane.AssetManagement;

/// <summary>Loads nothing, but stays open for one frame so that other loads can be attached to it.</summary>
internal sealed class GroupAssetLoader : AssetManager.AssetLoader
{
    private const string Refusal = "Group asset loaders cannot load assets themselves";

    private bool cancelled;

    public override void OnInitialise(AssetManager ownerManager)
    {
        base.OnInitialise(ownerManager);
        ownerManager.StartRoutine(CompleteNextFrame());
    }

    public override void Load<T>(string assetName) => throw new InvalidOperationException(Refusal);

    public override void LoadScene(string sceneName, bool synchronous) => throw new InvalidOperationException(Refusal);

    public override bool Cancel()
    {
        // Nothing here stops the routine, so it still resumes on the next frame, reads this flag
        // and skips OnComplete.
        cancelled = true;
        return base.Cancel();
    }

    private IEnumerator CompleteNextFrame()
    {
        yield return null;
        if (!cancelled)
            OnComplete(null);
    }
}
