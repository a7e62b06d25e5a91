using ClickAnimation = Orvane.Ui.UiDataStorageNodeButton.Animation;

namespace Orvane.Ui;

public partial class UiButtonPopulator
{
    /// <summary>Plays the click animation; one is added when the node asks for an animation and none is authored.</summary>
    [Authored]
    public ClipPlayer? animationBehaviour;

    private readonly Dictionary<ClickAnimation, AnimationClip?> animationMap = [];
    private AnimationClip? startedClip;

    /// <summary>The resource path of a click animation's clip.</summary>
    public static string ClipPath(ClickAnimation animation) =>
        $"Animation/animation_button_{animation.ToString().ToLowerInvariant()}";

    private void LoadClickAnimations()
    {
        animationBehaviour ??= SceneObject.AddComponent(new ClipPlayer { PlaysOnEnable = false });
        foreach (var animation in Enum.GetValues<ClickAnimation>())
        {
            animationMap[animation] = Resources.Load<AnimationClip>(ClipPath(animation));
            animationBehaviour.Clip = animationMap[animation] ?? animationBehaviour.Clip;
        }
    }

    private void PlayClickAnimation(ClickAnimation animation)
    {
        // The node may have been given its animation since the set-up.
        if (animationMap.Count == 0)
            LoadClickAnimations();
        StopClickAnimation();
        if (IsActiveAndEnabled && animationMap.GetValueOrDefault(animation) is { } clip)
        {
            animationBehaviour!.Clip = startedClip = clip;
            animationBehaviour.Play();
        }
    }

    // The player may have been stopped in mid-clip already, by the deactivation of their common object.
    private void StopClickAnimation()
    {
        if (startedClip is null)
            return;
        animationBehaviour!.Stop();
        startedClip.Sample(animationBehaviour.SceneObject, 0);
        startedClip = null;
    }
}
