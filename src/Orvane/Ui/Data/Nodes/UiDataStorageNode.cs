namespace Orvane.Ui;

/// <summary>
/// One piece of a panel's state. Code sets its cells and listens to its events; populators show the cells and report
/// input. An override of a hook calls the base.
/// </summary>
public abstract partial class UiDataStorageNode : DataStorageNode, ExtendedSerialisationBehaviour.ISerialisationControl
{
    [Authored, DataStorageNodeIdentifier]
    public string identifier = "";

    /// <summary>The transitions that animate this node.</summary>
    [Authored]
    public UiDataStorageNodeAnimate[] animatorList = [];

    /// <summary>Tells the clones of one template apart; null on an authored node.</summary>
    public string? customIdentifier;

    private bool isRegisteredWithAnimators;

    /// <summary>Raised once, after which its subscribers are dropped.</summary>
    public event Action? shutdownEvent;

    /// <summary>Whether an action that has just run wants to run again.</summary>
    public enum ActionState
    {
        Continue,
        Stop,
    }

    /// <summary>How many running transitions animate this node.</summary>
    public int AnimatorReferenceCount { get; private set; }

    public UiDataStorageAsset? DataStorageAsset => asset as UiDataStorageAsset;

    /// <summary>The manager while the holding asset is initialised; null before and after.</summary>
    public UiManager Manager => DataStorageAsset?.Manager!;

    public ILocalisationConverter LocalisationConverter => Manager.LocalisationConverter;
    public override string StorageIdentifier => identifier;
    public virtual bool AllowBlueprintReferences => DataStorageAsset?.AllowBlueprintReferences ?? false;

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) =>
        string.IsNullOrEmpty(customIdentifier) ? StorageIdentifier : $"{StorageIdentifier}[{customIdentifier}]";

    public bool Matches(UiDataStorageNode other) => identifier == other.identifier;

    public void StartAnimator() => AnimatorReferenceCount++;

    public void StopAnimator() => AnimatorReferenceCount--;

    /// <param name="original">The template of a clone; null for an authored node.</param>
    public virtual void OnInitialise(UiDataStorageNode? original) => SetRegisteredWithAnimators(true);

    public virtual void OnShutdown()
    {
        SetRegisteredWithAnimators(false);
        shutdownEvent?.Invoke();
        shutdownEvent = null;
    }

    /// <summary>Runs on a clone that has just joined its asset, before it is initialised.</summary>
    public virtual void OnAddNode(ref ReferenceMap referenceMap) { }

    /// <summary>Runs on a clone that has just left its asset, before it is shut down.</summary>
    public virtual void OnRemoveNode() { }

    /// <summary>Points a clone's references at the clones that were made with it. It may run more than once.</summary>
    public virtual void RemapReferences(ReferenceMap referenceMap)
    {
        // A clone is initialised before it is remapped, so by now it has registered with its template's transitions.
        var wasRegistered = isRegisteredWithAnimators;
        SetRegisteredWithAnimators(false);
        referenceMap.RemapAll(animatorList);
        SetRegisteredWithAnimators(wasRegistered);
    }

    private void SetRegisteredWithAnimators(bool registered)
    {
        if (registered == isRegisteredWithAnimators)
            return;

        isRegisteredWithAnimators = registered;
        foreach (var animator in animatorList)
        {
            if (registered)
                animator.RegisterAffectedNode(this);
            else
                animator.UnregisterAffectedNode(this);
        }
    }
}
