namespace Orvane.Ui;

/// <summary>How much a page of a <see cref="ScrollViewPageSnap"/> deserves to be the one shown.</summary>
public sealed class ScrollViewPagePriority : EngineBehaviour
{
    [Authored]
    public int priority;
}
