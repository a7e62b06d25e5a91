using System.Collections;

namespace Orvane;

/// <summary>
/// A list that may be changed while it is enumerated; see <see cref="IDeferredCollection{TItem}"/>. Changes made while
/// it is acquired are logged, and replayed in order at the last release.
/// </summary>
public sealed class DeferredList<TItem> : List<TItem>, IDeferredCollection<TItem>, Deferral.IOwner
    where TItem : notnull
{
    private readonly Queue<BaseOperation> operations = [];
    private readonly Dictionary<TItem, int> referenceCountsByItem = [];
    private readonly Deferral deferral;
    private Func<List<TItem>, List<TItem>>? fillSnapshot;

    public DeferredList() => deferral = new(this);

    /// <summary>Finds the index, 0 or more, at which an item belongs. It must not change the list.</summary>
    public delegate int InsertionCalculationDelegate(List<TItem> list, TItem item);

    public new int Count { get; private set; }
    public int referenceCount => deferral.referenceCount;

    private List<TItem> Applied => this;

    public new bool Contains(TItem item) => referenceCountsByItem.ContainsKey(item);

    public new void Add(TItem item)
    {
        AcquireReferenceCount(item);
        Record(new InsertAtEnd(item));
    }

    /// <summary>Inserts at the index that a function picks from the contents when the insertion is applied.</summary>
    public void Insert(TItem item, InsertionCalculationDelegate insertionDelegate)
    {
        AcquireReferenceCount(item);
        Record(new InsertAtIndex(item, insertionDelegate));
    }

    /// <summary>Inserts at a fixed index, which has no meaning, and so is refused, while the list is acquired.</summary>
    public new void Insert(int index, TItem item)
    {
        if (deferral.Acquired)
            throw new InvalidOperationException(
                "Cannot insert an item when the list has already been acquired elsewhere."
            );

        Applied.Insert(index, item);
        AcquireReferenceCount(item);
    }

    /// <summary>Removes the first occurrence of an item, which must be in the list.</summary>
    public new bool Remove(TItem item)
    {
        ReleaseReferenceCount(item);
        Record(new RemoveItem(item));
        return true;
    }

    public new void Clear()
    {
        deferral.CheckClearable();
        Applied.Clear();
        operations.Clear();
        referenceCountsByItem.Clear();
        Count = 0;
    }

    public void Acquire() => deferral.Acquire();

    public void Release() => deferral.Release();

    public new IEnumerator<TItem> GetEnumerator() => new Enumerator(this);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<TItem>.CopyTo(TItem[] array, int arrayIndex) => Deferral.Copy(this, array, arrayIndex);

    internal DeferredWalk<TItem> Walk() => new(this, fillSnapshot ??= FillSnapshot);

    private List<TItem> FillSnapshot(List<TItem> enumerableItems)
    {
        foreach (var item in Applied)
            enumerableItems.Add(item);
        foreach (var operation in operations)
            operation.Apply(enumerableItems);
        return enumerableItems;
    }

    private void AcquireReferenceCount(TItem item)
    {
        referenceCountsByItem[item] = referenceCountsByItem.GetValueOrDefault(item) + 1;
        Count++;
    }

    private void ReleaseReferenceCount(TItem item)
    {
        if (!referenceCountsByItem.Remove(item, out var occurrences))
            throw new InvalidOperationException(
                "ReleaseReferenceCount() is call more times than AcquireReferenceCount()."
            );

        if (occurrences > 1)
            referenceCountsByItem[item] = occurrences - 1;
        Count--;
    }

    private void Record(BaseOperation operation)
    {
        operations.Enqueue(operation);
        deferral.Refresh();
    }

    // Each operation leaves the log before it is replayed, so one that fails is never replayed again.
    void Deferral.IOwner.ApplyPending()
    {
        while (!deferral.Acquired && operations.TryDequeue(out var operation))
            operation.Apply(Applied);
    }

    private abstract class BaseOperation
    {
        public abstract void Apply(List<TItem> list);
    }

    private sealed class InsertAtEnd(TItem item) : BaseOperation
    {
        public override void Apply(List<TItem> list) => list.Add(item);
    }

    private sealed class InsertAtIndex(TItem item, InsertionCalculationDelegate insertionDelegate) : BaseOperation
    {
        public override void Apply(List<TItem> list) =>
            list.Insert(Math.Min(insertionDelegate(list, item), list.Count), item);
    }

    private sealed class RemoveItem(TItem item) : BaseOperation
    {
        public override void Apply(List<TItem> list) => list.Remove(item);
    }

    private new sealed class Enumerator(DeferredList<TItem> list)
        : BaseDeferredCollectionEnumerator<TItem>(list, list.FillSnapshot([]));
}
