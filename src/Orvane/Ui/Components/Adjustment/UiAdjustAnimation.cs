namespace Orvane.Ui;

/// <summary>Shows its object's transition through another clip on certain screens, from where the transition stands.</summary>
public sealed class UiAdjustAnimation : UiAdjustGeneric<AnimationClip?>
{
    [Authored]
    public AdjustInfoAnimationClip[] adjustInfos = [];

    private ClipPlayer animationComponent = null!;
    private UiAnimatePopulator uiAnimatePopulator = null!;

    protected override IEnumerable<AdjustInfo> AdjustInfos => adjustInfos;
    protected override AnimationClip? CurrentUiValue => animationComponent.Clip;

    protected override bool CacheUiComponent() =>
        SceneObject.TryGetComponent(out animationComponent!) && SceneObject.TryGetComponent(out uiAnimatePopulator!);

    protected override void SetUiValue(AnimationClip? setValue)
    {
        if (uiAnimatePopulator.Node is null)
            return;

        animationComponent.Clip = setValue;
        if (setValue is null || !animationComponent.Play())
            return;

        animationComponent[setValue.Name]!.NormalisedTime = uiAnimatePopulator.NormalizedPlaybackTime;
        animationComponent.Sample();
    }

    protected override void ApplyAdjustDelta(AnimationClip? deltaAdjust) => SetUiValue(deltaAdjust);

    /// <summary>The clip for one kind of screen.</summary>
    public sealed class AdjustInfoAnimationClip : AdjustInfo;
}
