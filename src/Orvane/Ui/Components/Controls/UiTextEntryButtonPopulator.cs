/*
 * Answers the base class's questions about the keyboard from authored fields, which are read at
 * each opening, so a change counts from the next one. CurrentText both fills the keyboard and
 * receives the confirmed text.
 */
namespace Orvane.Ui;

/// <summary>A text-entry button whose keyboard settings are authored.</summary>
public sealed class UiTextEntryButtonPopulator : UiTextEntryButtonPopulatorBase
{
    [Authored]
    public bool autocorrection;

    [Authored]
    public bool multiline;

    [Authored]
    public int characterLimit;

    [Authored]
    public KeyboardType keyboardType;

    [Authored]
    public override string CurrentText { get; set; } = "";

    protected override bool Autocorrection => autocorrection;

    protected override bool Multiline => multiline;

    protected override int CharacterLimit => characterLimit;

    protected override KeyboardType KeyboardType => keyboardType;
}
