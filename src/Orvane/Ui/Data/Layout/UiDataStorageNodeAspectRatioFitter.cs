namespace Orvane.Ui;

/// <summary>The shape that an element keeps, and how it keeps it.</summary>
public sealed class UiDataStorageNodeAspectRatioFitter : UiDataStorageNode
{
    [Authored]
    public AspectModeValue aspectMode = new();

    /// <summary>The width divided by the height.</summary>
    [Authored]
    public FloatValue aspectRatio = new();

    /// <summary>A cell for the way of fitting.</summary>
    public sealed class AspectModeValue : EnumerationValue<AspectFit>;
}
