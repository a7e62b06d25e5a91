/*
 * Fills a borrowed list with the collection's contents, acquires the collection, then steps
 * through the list, skipping items removed since. Disposal ends both the loan and the acquisition.
 */
namespace Orvane;

/// <summary>One <c>foreach</c> over a deferred collection that borrows its snapshot, and so allocates nothing.</summary>
internal struct DeferredWalk<TItem> : IDisposable
{
    private readonly IDeferredCollection<TItem> collection;
    private readonly ListPool<TItem>.Loan loan;
    private readonly List<TItem> snapshot;
    private int index = -1;

    public DeferredWalk(IDeferredCollection<TItem> collection, Func<List<TItem>, List<TItem>> fillSnapshot)
    {
        this.collection = collection;
        loan = ListPool<TItem>.Lease(out snapshot);
        fillSnapshot(snapshot);
        collection.Acquire();
    }

    public readonly TItem Current => snapshot[index];

    /// <summary>
    /// Returns a copy sharing the same loan and acquisition; foreach disposes that copy, so the
    /// walk it came from must not be disposed as well.
    /// </summary>
    public readonly DeferredWalk<TItem> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < snapshot.Count)
            if (collection.Contains(Current))
                return true;
        return false;
    }

    public readonly void Dispose()
    {
        loan.Dispose();
        collection.Release();
    }
}
