using System.Collections;

namespace Orvane.Ui;

/// <summary>Moves the focus round some text fields with Tab and Shift+Tab, skipping those that are not interactable.</summary>
public sealed class InputFieldTabSelector : Component
{
    [Authored]
    public InputField?[] inputFieldList = [];

    private int index;

    private int LastIndex => inputFieldList.Length - 1;
    private bool IsCurrentInteractable => inputFieldList[index] is { IsActiveAndEnabled: true, Interactable: true };

    protected override void OnCreate() => Enabled &= inputFieldList is [_, ..];

    protected override void OnEnable() => StartRoutine(SelectFirst());

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.Tab))
            SelectNextActive(backwards: Keys.IsHeld(Key.Shift));
        if (!IsCurrentInteractable)
            SelectNextActive(backwards: false);
    }

    // The fields may be enabled later in the frame than this.
    private IEnumerator SelectFirst()
    {
        yield return Wait.EndOfFrame;
        index = LastIndex;
        SelectNextActive(backwards: false);
    }

    private void SelectNextActive(bool backwards)
    {
        for (var tried = 0; tried < inputFieldList.Length; tried++)
        {
            index = (index + (backwards ? LastIndex : 1)) % inputFieldList.Length;
            if (IsCurrentInteractable)
            {
                inputFieldList[index]!.Select();
                return;
            }
        }
    }
}
