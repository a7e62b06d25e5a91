/*
 * Puts the matching record's words and colour into a text, with the text, colour and font read at
 * Setup as fallbacks. Register swaps the records' nodes for a clone's own copies, which has to
 * happen before Setup builds its values from those nodes. Refresh rereads the values on each call
 * and leaves the words and font to Show, which a subclass may override. Shutdown disposes of the
 * words.
 */
using DisplayMode = Orvane.Ui.UiTextPopulatorCommon.DisplayMode;

namespace Orvane.Ui;

/// <summary>Shows each state's text node in a text, and what was authored while there is no such state.</summary>
public abstract class UiSelectorPopulatorTextCommon<TNodeText, TText>
    : UiSelectorPopulator<UiSelectorPopulatorTextCommon<TNodeText, TText>.State>
    where TNodeText : UiDataStorageNodeTextCommon
    where TText : TextGraphic
{
    [Authored]
    public TText text = null!;

    private Colour defaultColour;

    public string DefaultText { get; private set; } = "";
    public Font DefaultFont { get; private set; } = null!;

    public override void Register(UiDataStorageNode? node)
    {
        base.Register(node);
        // Records copes with a missing list, since this can run before Setup has refused it.
        foreach (var record in Records)
            record.textData = Rebound(record.textData);
    }

    protected override bool Setup()
    {
        if (!base.Setup() || text is null)
            return false;

        (DefaultText, defaultColour, DefaultFont) = (text.Text, text.Colour, text.Font);
        foreach (var record in stateList)
        {
            // Without a text node there are no words to build, and Refresh falls back to
            // DefaultText.
            record.words = record.textData is null ? null : new(record.textData, DefaultText);
            record.colourValue = new(record.textData?.colour, defaultColour);
            record.fontValue = new(record.textData?.richFont, DefaultFont);
        }
        return true;
    }

    protected override void Refresh()
    {
        var record = FindState();
        text.Colour = record?.colourValue.Value ?? defaultColour;
        Show(record?.words?.Value ?? DefaultText, record?.fontValue.Value ?? DefaultFont);
    }

    /// <summary>Shows the words; only a rich text changes its font with its state.</summary>
    protected virtual void Show(string words, Font font) => text.Text = words;

    protected override void Shutdown()
    {
        // A localised node's words listen for language changes, and would go on listening if not
        // disposed of.
        foreach (var record in stateList)
            record.words?.Dispose();
    }

    /// <summary>One state's text node.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public TNodeText? textData;

        internal NodeText? words;
        internal ColourValue colourValue = null!;
        internal RichTextFontValue fontValue = null!;
    }
}
