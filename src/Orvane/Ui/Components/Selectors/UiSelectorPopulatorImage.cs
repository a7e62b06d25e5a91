/*
 * Shows the sprite and colour of the record that matches the node's state, or the image's authored
 * look when none matches. Setup captures that look and hands it to each record's values as their
 * default. Refresh writes to the target on every call, without checking for a state change, so a
 * new value in the present state's node shows too.
 */
namespace Orvane.Ui;

/// <summary>Shows each state's sprite and colour on an image.</summary>
public sealed class UiSelectorPopulatorImage : UiSelectorPopulator<UiSelectorPopulatorImage.State>
{
    [Authored]
    public Image? image;

    [Authored]
    public OrvaneImage? orvaneImage;

    /// <summary>
    /// Read in Setup, before Refresh first overwrites the image.
    /// </summary>
    private Sprite? defaultSprite;
    private Colour defaultColour;

    private EitherImage Target => new(image, orvaneImage);

    protected override bool Setup()
    {
        if (!base.Setup() || !Target.Exists)
            return false;

        (defaultSprite, defaultColour) = (Target.Sprite, Target.Colour);
        foreach (var record in stateList)
        {
            record.spriteValue = new(record.imageData?.sprite, defaultSprite);
            record.colourValue = new(record.imageData?.colour, defaultColour);
        }
        return true;
    }

    protected override void Refresh()
    {
        if (FindState() is { } record)
            Target.Show(record.spriteValue.Value, record.colourValue.Value);
        else
            Target.Show(defaultSprite, defaultColour);
    }

    /// <summary>One state's image node.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public UiDataStorageNodeImage? imageData;

        internal SpriteValue spriteValue = null!;
        internal ColourValue colourValue = null!;
    }
}
