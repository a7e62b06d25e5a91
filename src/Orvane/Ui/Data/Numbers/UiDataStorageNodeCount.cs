/*
 * Holds a number whose reads fall back to an authored default while its cell has no value
 * assigned.
 */
namespace Orvane.Ui;

/// <summary>How many of something to show.</summary>
public sealed class UiDataStorageNodeCount : UiDataStorageNode
{
    [Authored]
    public int defaultValue;

    [Authored]
    public IntegerValue countValue = new();

    public int Count
    {
        get => countValue.Assigned ? countValue.Value : defaultValue;
        set => countValue.Value = value;
    }
}
