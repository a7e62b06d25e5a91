namespace Orvane.Ui;

/// <summary>The sizes that an element asks of its layout group.</summary>
public sealed class UiDataStorageNodeLayoutElement : UiDataStorageNode
{
    [Authored]
    public BooleanValue ignoreLayout = new();

    [Authored]
    public FloatValue minimumWidth = new();

    [Authored]
    public FloatValue minimumHeight = new();

    [Authored]
    public FloatValue preferredWidth = new();

    [Authored]
    public FloatValue preferredHeight = new();

    [Authored]
    public FloatValue flexibleWidth = new();

    [Authored]
    public FloatValue flexibleHeight = new();

    [Authored]
    public IntegerValue layoutPriority = new();
}
