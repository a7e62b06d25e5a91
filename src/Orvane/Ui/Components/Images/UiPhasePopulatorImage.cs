namespace Orvane.Ui;

/// <summary>Dresses an image by an element's place among its siblings, as for the alternating rows of a list.</summary>
public sealed class UiPhasePopulatorImage : UiPopulator
{
    [Authored]
    public RectTransform phaseTransform = null!;

    [Authored]
    public Image? image;

    [Authored]
    public OrvaneImage? orvaneImage;

    [Authored]
    public State[] stateList = [];

    public override UiDataStorageNode? Node => null;
    private EitherImage Target => new(image, orvaneImage);

    public override void Register(UiDataStorageNode? node) { }

    protected override bool Setup()
    {
        if (phaseTransform is null || !Target.Exists || stateList is not { Length: > 0 })
            return false;

        var (defaultSprite, defaultColour) = (Target.Sprite, Target.Colour);
        foreach (var state in stateList)
        {
            state.spriteValue = new(state.imageData?.sprite, defaultSprite);
            state.colourValue = new(state.imageData?.colour, defaultColour);
        }
        return true;
    }

    protected override void Refresh()
    {
        var state = stateList[phaseTransform.SiblingIndex % stateList.Length];
        Target.Show(state.spriteValue.Value, state.colourValue.Value);
    }

    /// <summary>The look of one phase; without a node, the image's authored one.</summary>
    public sealed class State
    {
        [Authored]
        public UiDataStorageNodeImage? imageData;

        internal SpriteValue spriteValue = null!;
        internal ColourValue colourValue = null!;
    }
}
