/*
 * Poses its object by sampling a clip at the node's time, with the player stopped. Once a refresh
 * has run in the node's Start or End state, later ones skip the sampling, so the clip no longer
 * overwrites what it animates. A change of state, a new clip, enabling or a player found running
 * clears skipAnimationUpdate and so forces a fresh sample.
 */
using State = Orvane.Ui.UiDataStorageNodeAnimate.State;

namespace Orvane.Ui;

/// <summary>Shows a transition through a clip, which it samples and never lets play by itself.</summary>
public sealed class UiAnimatePopulatorSingleClip : UiAnimatePopulator
{
    [Authored]
    public ClipPlayer cachedAnimation = null!;

    /// <summary>The resting pose has been sampled.</summary>
    private bool skipAnimationUpdate;

    public UiDataStorageNodeAnimate AnimationDataStorageNode => animationData;

    public string? ClipName => cachedAnimation.Clip?.Name;

    protected override float TotalAnimationTime => cachedAnimation.Clip?.Length ?? 0;

    public void AddClip(AnimationClip clip, string animationName) => cachedAnimation.AddClip(clip, animationName);

    /// <summary>Changes the clip, and shows it at the node's present time.</summary>
    public void SetClip(AnimationClip clip)
    {
        cachedAnimation.Stop();
        cachedAnimation.AddClip(clip);
        (cachedAnimation.Clip, skipAnimationUpdate) = (clip, false);
        // Also gives the node the new clip's length, so the node must be bound by now.
        Animate();
    }

    protected override bool Setup() => cachedAnimation is not null && base.Setup();

    protected override void RefreshAnimate()
    {
        if (cachedAnimation.IsPlaying)
        {
            cachedAnimation.Stop();
            skipAnimationUpdate = false;
        }
        if (!skipAnimationUpdate && ClipName is { } name && cachedAnimation[name] is { } state)
        {
            (state.Enabled, state.NormalisedTime, state.Weight) = (true, NormalizedPlaybackTime, 1);
            cachedAnimation.Sample();
        }
        // Set after the sampling, so the first refresh in End still shows the final pose.
        skipAnimationUpdate = animationData.AnimateState is State.Start or State.End;
    }

    protected override void StateHasChangedListener(bool inconsequential)
    {
        skipAnimationUpdate = false;
        base.StateHasChangedListener(inconsequential);
    }

    protected override void OnEnable()
    {
        skipAnimationUpdate = false;
        base.OnEnable();
        // The base refresh does nothing while the flag is unchanged, so the active state is
        // applied here; in the disabling state this deactivates the object again.
        if (WasSetup)
            UpdateSceneObjectActiveStateFromData();
    }
}
