namespace Orvane.Ui;

/// <summary>Shows one of a series of sprites. An empty series leaves the sprite as it is.</summary>
public abstract class UiBaseImageSequencePopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeImageSequence? imageSequenceData;

    [Authored]
    public Image? image;

    private SpriteArrayValue spriteArray = null!;
    private ColourValue colour = null!;
    private BooleanValue disabled = null!;

    public override UiDataStorageNode? Node => imageSequenceData;
    protected virtual EitherImage Target => new(image, null);

    public override void Register(UiDataStorageNode? node) => imageSequenceData = (UiDataStorageNodeImageSequence?)node;

    /// <summary>The entry to show, of a series that has at least one.</summary>
    protected abstract int CurrentIndex(int count);

    protected override bool Setup()
    {
        if (imageSequenceData is null || !Target.Exists)
            return false;

        spriteArray = new(imageSequenceData.spriteArray, [Target.Sprite!]);
        colour = new(imageSequenceData.colour, Target.Colour);
        disabled = new(imageSequenceData.disabled, !Target.Graphic.Enabled);
        return true;
    }

    protected override void Refresh()
    {
        var sprites = spriteArray.Value;
        Target.Show(sprites is { Length: > 0 } ? sprites[CurrentIndex(sprites.Length)] : Target.Sprite, colour.Value);
        Target.Graphic.Enabled = !disabled.Value;
    }
}
