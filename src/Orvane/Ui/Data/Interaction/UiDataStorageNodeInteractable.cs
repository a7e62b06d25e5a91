namespace Orvane.Ui;

/// <summary>A control that can refuse presses, with one look while it takes them and another while it does not.</summary>
public class UiDataStorageNodeInteractable : UiDataStorageNode
{
    [Authored]
    public BooleanValue pressEnabled = new();

    [Authored]
    public ColourValue colour = new();

    [Authored]
    public MaterialValue material = new();

    [Authored]
    public MaterialValue textMaterial = new();

    [Authored]
    public ColourValue disabledColour = new();

    [Authored]
    public MaterialValue disabledMaterial = new();

    [Authored]
    public MaterialValue disabledTextMaterial = new();
}
