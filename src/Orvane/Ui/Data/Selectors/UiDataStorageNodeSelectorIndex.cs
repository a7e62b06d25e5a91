using System.Globalization;

namespace Orvane.Ui;

/// <summary>Selects by a number.</summary>
public sealed class UiDataStorageNodeSelectorIndex : UiDataStorageNodeSelector
{
    [Authored]
    public readonly IntegerValue index = new();

    private static readonly string[] stateStrings = [.. Enumerable.Range(0, 32).Select(Format)];

    private (int Index, string Text) lastRead = (0, "0");

    public override string[] StateStringList => stateStrings;

    public override string? CurrentStateString
    {
        get
        {
            var current = index.Assigned ? index.Value : 0;
            if (current != lastRead.Index)
                lastRead = (current, Format(current));
            return lastRead.Text;
        }
        set => throw new InvalidOperationException("Set the index with index.Value");
    }

    private static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
}
