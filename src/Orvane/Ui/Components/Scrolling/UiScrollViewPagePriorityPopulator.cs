/*
 * Binds two numbers of a data node to a page's priority. Setup wraps them as observable values,
 * the observer methods register both, and Refresh writes their sum to the component that
 * ScrollViewPageSnap reads for its PriorityPage.
 */
namespace Orvane.Ui;

/// <summary>Gives a page of a paged view the sum of its node's priority and modifier.</summary>
public sealed class UiScrollViewPagePriorityPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeScrollViewPagePriority? scrollViewPagePagePriorityData;

    [Authored]
    public ScrollViewPagePriority scrollViewPagePriority = null!;

    /// <summary>
    /// Both values stay null until Setup has returned true, and Refresh and the observer methods
    /// use them unchecked.
    /// </summary>
    private IntegerValue priority = null!;
    private IntegerValue modifier = null!;

    public override UiDataStorageNode? Node => scrollViewPagePagePriorityData;
    protected override bool useObservers => true;

    public override void Register(UiDataStorageNode? node) =>
        scrollViewPagePagePriorityData = (UiDataStorageNodeScrollViewPagePriority?)node;

    protected override bool Setup()
    {
        if (scrollViewPagePagePriorityData is not { } node || scrollViewPagePriority is null)
            return false;

        priority = new(node.priority, scrollViewPagePriority.priority);
        modifier = new(node.modifier, 0);
        return true;
    }

    /// <summary>
    /// The sum replaces the page's number rather than adding to it, so 2 and 3 give 5 however often
    /// this runs.
    /// </summary>
    protected override void Refresh() => scrollViewPagePriority.priority = priority.Value + modifier.Value;

    protected override void RegisterObservers()
    {
        RegisterForObservation(priority);
        RegisterForObservation(modifier);
    }

    protected override void UnregisterObservers()
    {
        UnregisterForObservation(modifier);
        UnregisterForObservation(priority);
    }
}
