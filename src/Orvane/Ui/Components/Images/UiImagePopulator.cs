namespace Orvane.Ui;

/// <summary>Drives an image, which it touches only when a cell changes.</summary>
public sealed class UiImagePopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeImage? imageData;

    [Authored]
    public Image? image;

    [Authored]
    public OrvaneImage? orvaneImage;

    private SpriteValue sprite = null!;
    private ColourValue colour = null!;
    private BooleanValue disabled = null!;
    private MaterialValue material = null!;
    private FloatValue fillAmount = null!;

    public override UiDataStorageNode? Node => imageData;
    protected override bool useObservers => true;
    private EitherImage Target => new(image, orvaneImage);

    public override void Register(UiDataStorageNode? node) => imageData = (UiDataStorageNodeImage?)node;

    protected override bool Setup()
    {
        if (imageData is null || !Target.Exists)
            return false;

        sprite = new(imageData.sprite, Target.Sprite);
        colour = new(imageData.colour, Target.Colour);
        disabled = new(imageData.disabled, !Target.Graphic.Enabled);
        material = new(imageData.material, Target.Material);
        fillAmount = new(imageData.fillAmount, Target.FillAmount);
        return true;
    }

    protected override void Refresh()
    {
        Target.Show(sprite.Value, colour.Value);
        Target.Graphic.Enabled = !disabled.Value;
        Target.Graphic.Material = material.Value;
        Target.SetFillAmount(fillAmount.Value);
    }

    protected override void RegisterObservers()
    {
        RegisterForObservation(sprite);
        RegisterForObservation(colour);
        RegisterForObservation(disabled);
        RegisterForObservation(material);
        RegisterForObservation(fillAmount);
    }

    protected override void UnregisterObservers()
    {
        UnregisterForObservation(sprite);
        UnregisterForObservation(colour);
        UnregisterForObservation(disabled);
        UnregisterForObservation(material);
        UnregisterForObservation(fillAmount);
    }
}
