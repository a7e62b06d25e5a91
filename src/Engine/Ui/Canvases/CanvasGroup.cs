/*
 * Holds settings that apply to a whole subtree, and combines them by walking from a transform up
 * to the root. Combined multiplies the alphas and requires both flags of every group it counts,
 * while CanvasBatcher carries alpha down the tree in its own walk.
 */
namespace Engine.Ui;

/// <summary>Fades, disables or lets touches through all that is on and below its object. Alpha 0 still blocks.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>
    /// Changes are not announced, unlike those of the flags: CanvasBatcher reads the alpha afresh
    /// at each draw.
    /// </summary>
    [Authored]
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    [Authored]
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    [Authored]
    public bool BlocksRaycasts
    {
        get;
        set => Change(ref field, value);
    } = true;

    [Authored]
    public bool IgnoreParentGroups
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>What the enabled groups on and above a transform come to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksRaycasts) Combined(Transform? at)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; at is not null; at = at.Parent)
        {
            // A disabled group is passed over entirely, so its IgnoreParentGroups does not end the
            // walk either.
            if (at.GetComponent<CanvasGroup>() is not { Enabled: true } group)
                continue;

            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksRaycasts;
            if (group.IgnoreParentGroups)
                break;
        }
        return (alpha, interactable, blocks);
    }

    protected override void OnEnable() => UiComponent.AnnounceGroup(SceneObject);

    protected override void OnDisable() => UiComponent.AnnounceGroup(SceneObject);

    private void Change(ref bool setting, bool value)
    {
        if (setting == value)
            return;

        setting = value;
        // A group that is not in force affects nothing yet; OnEnable announces it later.
        if (IsActiveAndEnabled)
            UiComponent.AnnounceGroup(SceneObject);
    }
}
