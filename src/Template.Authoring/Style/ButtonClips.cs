/*
 * Registers the light click under the path that UiButtonPopulator looks up, to be built on demand.
 */
namespace Authoring;

/// <summary>The click animations that a button's node can ask for.</summary>
public static class ButtonClips
{
    public static void Register() =>
        Resources.Register(UiButtonPopulator.ClipPath(UiDataStorageNodeButton.Animation.LightClick), LightClick);

    /// <summary>
    /// Shrinks width and height to 0.92, then springs back past full size, 0.22 in all.
    /// </summary>
    private static AnimationClip LightClick() =>
        new(
            "Light click",
            Animated
                .Scale.From(Vector3.One)
                .To(new Vector3(0.92f, 0.92f, 1), 0.06f, Ease.Out)
                .To(Vector3.One, 0.16f, Ease.OutBack)
        );
}
