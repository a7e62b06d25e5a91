namespace Orvane.Ui;

/// <summary>Sprites that are shown in turn.</summary>
public sealed class UiDataStorageNodeImageSequence : UiDataStorageNode
{
    [Authored]
    public SpriteArrayValue spriteArray = new();

    [Authored]
    public ColourValue colour = new();

    [Authored]
    public BooleanValue disabled = new();

    [Authored]
    public FloatValue speed = new();

    [Authored]
    public IntegerValue index = new();
}
