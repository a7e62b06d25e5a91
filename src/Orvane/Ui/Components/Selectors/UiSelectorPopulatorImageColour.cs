/*
 * Tints an image with the matching state's colour, or with its authored colour when no record
 * matches. Setup reads the authored colour before Refresh can overwrite it. Refresh assigns a
 * colour on each call, whether or not the state has changed.
 */
namespace Orvane.Ui;

/// <summary>Gives an image each state's colour.</summary>
public sealed class UiSelectorPopulatorImageColour : UiSelectorPopulator<UiSelectorPopulatorImageColour.State>
{
    [Authored]
    public Image? image;

    [Authored]
    public OrvaneImage? orvaneImage;

    private Colour defaultColour;

    /// <summary>
    /// When both are assigned, image wins and orvaneImage is left untouched.
    /// </summary>
    private EitherImage Target => new(image, image is null ? orvaneImage : null);

    protected override bool Setup()
    {
        if (!base.Setup() || !Target.Exists)
            return false;

        defaultColour = Target.Colour;
        foreach (var record in stateList)
            record.colourValue = new(record.colourData, defaultColour);
        return true;
    }

    protected override void Refresh() => Target.Graphic.Colour = FindState()?.colourValue.Value ?? defaultColour;

    /// <summary>One state's colour.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public UiDataStorageNode.ColourValue? colourData;

        internal ColourValue colourValue = null!;
    }
}
