namespace Orvane.Ui;

/// <summary>A sprite and how it is drawn.</summary>
public class UiDataStorageNodeImage : UiDataStorageNode
{
    [Authored]
    public SpriteValue sprite = new();

    [Authored]
    public ColourValue colour = new();

    [Authored]
    public BooleanValue disabled = new();

    [Authored]
    public MaterialValue material = new();

    [Authored]
    public FloatValue fillAmount = new();
}
