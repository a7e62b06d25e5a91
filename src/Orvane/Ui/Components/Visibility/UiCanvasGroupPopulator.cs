using TouchedObjectInfo = Orvane.Ui.StandaloneInputModuleExtended.TouchedObjectInfo;

namespace Orvane.Ui;

/// <summary>Drives a canvas group, fading it at a steady rate, and tells its node whether a tap landed inside it.</summary>
public sealed class UiCanvasGroupPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeCanvasGroup? canvasGroupData;

    /// <summary>Whether taps on what this object holds count as taps on it, and on the groups above it.</summary>
    [Authored]
    public bool allowTouchTraverse = true;

    [Authored]
    public CanvasGroup canvasGroup = null!;

    private FloatValue alphaValue = null!;
    private FloatValue alphaChangeDurationValue = null!;
    private BooleanValue interactableValue = null!;
    private BooleanValue blocksRaycastsValue = null!;
    private BooleanValue ignoreParentGroupsValue = null!;

    public override UiDataStorageNode? Node => canvasGroupData;

    public override void Register(UiDataStorageNode? node) => canvasGroupData = (UiDataStorageNodeCanvasGroup?)node;

    protected override bool Setup()
    {
        if (canvasGroup is null || canvasGroupData is null)
            return false;

        alphaValue = new(canvasGroupData.alpha, canvasGroup.Alpha);
        alphaChangeDurationValue = new(canvasGroupData.alphaChangeDuration, 0);
        interactableValue = new(canvasGroupData.interactable, canvasGroup.Interactable);
        blocksRaycastsValue = new(canvasGroupData.blocksRaycasts, canvasGroup.BlocksRaycasts);
        ignoreParentGroupsValue = new(canvasGroupData.ignoreParentGroups, canvasGroup.IgnoreParentGroups);
        canvasGroupData.processValidUiTapAction += OnValidUiTap;
        return true;
    }

    protected override void Refresh()
    {
        var duration = alphaChangeDurationValue.Value;
        // A node that has been taken off its list has no clock any more, and its element is about to go.
        canvasGroup.Alpha =
            duration > float.Epsilon && Node?.Manager is { } clock
                ? Scalar.MoveTowards(canvasGroup.Alpha, alphaValue.Value, clock.DeltaTime / duration)
                : alphaValue.Value;
        canvasGroup.Interactable = interactableValue.Value;
        canvasGroup.BlocksRaycasts = blocksRaycastsValue.Value;
        canvasGroup.IgnoreParentGroups = ignoreParentGroupsValue.Value;
    }

    protected override void Shutdown() => canvasGroupData?.processValidUiTapAction -= OnValidUiTap;

    private void OnValidUiTap(TouchedObjectInfo tap, Action<bool> reply) => reply(Owns(tap.Target?.Transform));

    private bool Owns(Transform? tapped)
    {
        for (var at = tapped; at is not null; at = at.Parent)
        {
            if (at != tapped && at.GetComponent<UiCanvasGroupPopulator>() is { allowTouchTraverse: false })
                return false;
            if (at == Transform)
                return true;
        }
        return false;
    }
}
