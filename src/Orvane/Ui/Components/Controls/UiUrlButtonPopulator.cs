/*
 * Copies the node's formatted text to the label at every refresh, after the base class has applied
 * the enabled or disabled look.
 */
namespace Orvane.Ui;

/// <summary>A button that shows a link's text and reports presses on it.</summary>
public sealed class UiUrlButtonPopulator : UiInteractablePopulator
{
    [Authored]
    public UiDataStorageNodeUrlButton? buttonData;

    [Authored]
    public OrvaneRichText? text;

    protected override UiDataStorageNodeInteractable? InteractableData => buttonData;

    public override void Register(UiDataStorageNode? node) => buttonData = (UiDataStorageNodeUrlButton?)node;

    protected override void Refresh()
    {
        base.Refresh();
        text?.Text = buttonData!.FormattedText;
    }

    protected override void Feedback()
    {
        // Acquiring clears the recorded press, so it is reported once at most, and one made while
        // input is not taken is dropped.
        if (AcquireClick() is { } click)
            buttonData!.OnPressed(click);
    }
}
