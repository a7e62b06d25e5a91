/*
 * Opens the keyboard on a click and follows it from Refresh until it is no longer visible. OnClick
 * fills the keyboard field and Refresh empties it, so one instance holds at most one keyboard. The
 * press itself takes a separate path: the base class records it and Feedback reports it to the
 * node.
 */
namespace Orvane.Ui;

/// <summary>A button that opens the on-screen keyboard, and reports the text that is confirmed there.</summary>
public abstract class UiTextEntryButtonPopulatorBase : UiInteractablePopulator
{
    [Authored]
    public UiDataStorageNodeTextEntryButton? buttonData;

    [Authored]
    public bool secure;

    [Authored]
    public bool alert;

    private ScreenKeyboard? keyboard;

    public abstract string CurrentText { get; set; }

    protected abstract bool Autocorrection { get; }

    protected abstract bool Multiline { get; }

    protected abstract int CharacterLimit { get; }

    protected abstract KeyboardType KeyboardType { get; }

    protected override UiDataStorageNodeInteractable? InteractableData => buttonData;

    public override void Register(UiDataStorageNode? node) => buttonData = (UiDataStorageNodeTextEntryButton?)node;

    public override void OnClick(PointerEvent press)
    {
        base.OnClick(press);
        // The press is already recorded above, so Feedback can still report it when no keyboard is
        // opened, as when another control's is showing.
        if (!TakesInput || keyboard is not null || ScreenKeyboard.IsVisible)
            return;
        var placeholder = buttonData!.unsetText is { Assigned: true } prompt ? prompt.AssignedText : "";
        keyboard = ScreenKeyboard.Open(
            new(CurrentText, KeyboardType, Autocorrection, Multiline, secure, alert, placeholder, CharacterLimit)
        );
    }

    protected override void Refresh()
    {
        base.Refresh();
        // Covers both having no keyboard and having one still in use; past this point it has
        // ended, whatever the reason.
        if (keyboard is null or { Status: KeyboardStatus.Visible })
            return;

        (var ended, keyboard) = (keyboard, null);
        if (ended.Status == KeyboardStatus.Done)
        {
            CurrentText = ended.Text;
            // Reads the text back through the property, so the node gets what the subclass's
            // setter kept.
            buttonData!.OnChanged(CurrentText);
        }
        else
        {
            // One that has only lost the focus would otherwise come back with nobody listening.
            ended.Cancel();
        }
    }

    protected override void Feedback()
    {
        if (AcquireClick() is { } click)
            buttonData!.OnPressed(click);
    }

    protected override void Shutdown() => keyboard?.Cancel();
}
