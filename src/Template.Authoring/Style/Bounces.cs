/*
 * Registers the looping and one-shot clips for the Bounce values under the paths that
 * UiBouncePopulator gives. Register pairs each value with a builder, and Add defers that builder
 * until the resource is loaded.
 */
using Template;
using Bounce = Template.UiDataStorageNodeBounce.Animation;

namespace Authoring;

/// <summary>The motions with which a panel draws the eye to an element.</summary>
public static class Bounces
{
    public static void Register()
    {
        Add(Bounce.Default, name => Clip(name, Scaling(1).To(1.15f, 0.08f, Ease.InOut).To(1, 0.25f, Ease.OutBack)));
        Add(
            Bounce.Alert,
            name => Loop(name, Scaling(1).To(1.2f, 0.15f, Ease.InOut).To(1, 0.3f, Ease.OutBack).Stay(0.3f))
        );
        // Both tracks last 0.55: the scale takes 0.2 + 0.35, the glow 0.3 + 0.25. Change them
        // together to keep them ending as one.
        Add(
            Bounce.Highlight,
            name => Clip(name, Scaling(1).To(1.35f, 0.2f, Ease.OutBack).To(1, 0.35f, Ease.InOut), Glowing())
        );
        Add(Bounce.Attract, name => Swing(name, Scaling(1).To(1.06f, 0.5f, Ease.InOut)));
        Add(Bounce.Wiggle, name => Loop(name, Wiggle(5)));
        Add(Bounce.SassyWiggle, name => Loop(name, Wiggle(12), Scaling(1).To(1.12f, 0.15f).To(1, 0.35f, Ease.InOut)));
    }

    /// <summary>
    /// The clip is named after the last part of its path.
    /// </summary>
    private static void Add(Bounce bounce, Func<string, AnimationClip> build)
    {
        var path = UiBouncePopulator.ClipPath(bounce);
        Resources.Register(path, () => build(Path.GetFileName(path)));
    }

    // Only for an element that holds a glow, which is clear at all other times.
    private static Track Glowing() => Fading(1).Stay(0.3f).To(0, 0.25f).Of("Glow");

    /// <summary>
    /// The roll takes 0.08 + 3 × 0.14 = 0.5, then rests for 1, so a loop lasts 1.5.
    /// </summary>
    private static Track<Vector3> Wiggle(float degrees) =>
        Turning().ToRoll(degrees, 0.08f).ToRoll(-degrees, 0.14f).ToRoll(degrees / 2, 0.14f).ToRoll(0, 0.14f).Stay(1);
}
