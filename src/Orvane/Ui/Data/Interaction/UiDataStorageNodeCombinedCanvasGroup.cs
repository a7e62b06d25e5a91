using static Orvane.Ui.StandaloneInputModuleExtended;

namespace Orvane.Ui;

/// <summary>Tells taps inside any of several canvas groups from taps outside all of them.</summary>
public sealed class UiDataStorageNodeCombinedCanvasGroup : UiDataStorageNodeTapListener
{
    public event Action? onCanvasGroupCombinedClicked;
    public event Action? onOutsideCanvasGroupClicked;

    /// <summary>Passes each tap to the populator, which answers with <see cref="OnValidUiTap"/>.</summary>
    public event Action<TouchedObjectInfo>? validTapOnUiObjectEventForPopulator;

    public void OnValidUiTap(bool hasTouchedCurrentGroup) =>
        (hasTouchedCurrentGroup ? onCanvasGroupCombinedClicked : onOutsideCanvasGroupClicked)?.Invoke();

    protected override void OnTap(TouchedObjectInfo info) => validTapOnUiObjectEventForPopulator?.Invoke(info);
}
