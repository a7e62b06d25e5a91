namespace Orvane;

/// <summary>
/// The acquisitions of one deferred collection. While any is outstanding the collection keeps its changes pending;
/// they are applied, through the collection's own step, whenever no acquisition is left.
/// </summary>
internal sealed class Deferral(Deferral.IOwner owner)
{
    /// <summary>The collection whose pending changes these acquisitions hold back.</summary>
    public interface IOwner
    {
        void ApplyPending();
    }

    public int referenceCount { get; private set; }

    public bool Acquired => referenceCount != 0;

    public void Acquire()
    {
        Refresh();
        referenceCount++;
    }

    public void Release()
    {
        if (referenceCount == 0)
            throw new InvalidOperationException("More release calls than acquisitions.");
        referenceCount--;
        Refresh();
    }

    /// <summary>Applies the pending changes, unless the collection is acquired.</summary>
    public void Refresh()
    {
        if (referenceCount == 0)
            owner.ApplyPending();
    }

    public void CheckClearable()
    {
        if (referenceCount != 0)
            throw new InvalidOperationException("Cannot clear a deferred list whilst it is being referenced.");
    }

    /// <summary>Copies what an enumeration yields, so that the copy agrees with the collection's count.</summary>
    public static void Copy<TItem>(IEnumerable<TItem> items, TItem[] array, int arrayIndex)
    {
        foreach (var item in items)
            array[arrayIndex++] = item;
    }
}
