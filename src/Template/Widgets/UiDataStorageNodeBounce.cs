using System.Collections;

namespace Template;

/// <summary>Says which bounce draws the eye to an element.</summary>
public sealed class UiDataStorageNodeBounce : UiDataStorageNode
{
    [Authored]
    public readonly AnimationValue animation = new();

    /// <summary>The ways to bounce.</summary>
    public enum Animation
    {
        None,
        Default,
        Alert,
        Highlight,
        Attract,
        Wiggle,
        SassyWiggle,
    }

    public event Action? finishedAction;

    /// <summary>True for one frame after <see cref="Trigger"/>.</summary>
    public bool Restart { get; private set; }

    /// <summary>Plays the current bounce again from its start.</summary>
    public void Trigger()
    {
        if (!Restart)
            Manager!.StartRoutine(RestartForOneFrame());
    }

    public void OnFinished() => finishedAction?.Invoke();

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        animation.RemapReference(referenceMap);
    }

    private IEnumerator RestartForOneFrame()
    {
        Restart = true;
        yield return null;
        Restart = false;
    }

    /// <summary>A cell that holds a bounce.</summary>
    public sealed class AnimationValue : EnumerationValue<Animation>;
}

/// <summary>A bounce that several nodes share.</summary>
public sealed class UiDataStorageNodeBounceAnimationValue
    : UiDataStorageNodeEnumerationValue<UiDataStorageNodeBounce.Animation>;
