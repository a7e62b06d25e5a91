using static Orvane.Ui.StandaloneInputModuleExtended;

namespace Orvane.Ui;

/// <summary>A group of elements that fade and take input together, and that tells taps inside it from taps outside.</summary>
public sealed class UiDataStorageNodeCanvasGroup : UiDataStorageNodeTapListener
{
    [Authored]
    public FloatValue alpha = new();

    [Authored]
    public FloatValue alphaChangeDuration = new();

    [Authored]
    public BooleanValue interactable = new();

    [Authored]
    public BooleanValue blocksRaycasts = new();

    [Authored]
    public BooleanValue ignoreParentGroups = new();

    /// <summary>Raised for each tap on the UI, with whether it was inside the group.</summary>
    public event Action<bool, TouchedObjectInfo>? validUiTapAction;

    /// <summary>Asks the populators whether a tap was inside the group; each answers through the callback.</summary>
    public event Action<TouchedObjectInfo, Action<bool>>? processValidUiTapAction;

    /// <summary>Whether any populator answers at once that the tap was inside its group.</summary>
    public bool CheckValidUiTapOnChild(TouchedObjectInfo info)
    {
        var isInside = false;
        processValidUiTapAction?.Invoke(info, reply => isInside |= reply);
        return isInside;
    }

    protected override void OnTap(TouchedObjectInfo info)
    {
        if (validUiTapAction is not null)
            processValidUiTapAction?.Invoke(info, isInside => validUiTapAction?.Invoke(isInside, info));
    }
}
