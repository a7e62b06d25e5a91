/*
 * Keeps a set usable during a walk by holding additions and removals in two side sets beside the
 * stored items. Add and Remove edit the side sets and then refresh the Deferral, which merges them
 * at once if nothing holds the set, or else at the last Release. Contains, Count and the walks
 * combine all three sets, so a change shows before it is stored.
 */
using System.Collections;

namespace Orvane;

/// <summary>A set that may be changed while it is enumerated; see <see cref="IDeferredCollection{TItem}"/>.</summary>
public sealed class DeferredHashSet<TItem> : HashSet<TItem>, IDeferredCollection<TItem>, Deferral.IOwner
{
    /// <summary>
    /// Holds no stored item, while itemsToRemove holds only stored ones. Count relies on this: 3
    /// stored, 1 to add and 2 to remove give 2.
    /// </summary>
    private readonly HashSet<TItem> itemsToAdd = [];
    private readonly HashSet<TItem> itemsToRemove = [];
    private readonly Deferral deferral;
    private Func<List<TItem>, List<TItem>>? fillSnapshot;

    public DeferredHashSet() => deferral = new(this);

    public int referenceCount => deferral.referenceCount;
    public new int Count => base.Count + itemsToAdd.Count - itemsToRemove.Count;

    private HashSet<TItem> Applied => this;

    public new bool Contains(TItem item) =>
        Applied.Contains(item) ? !itemsToRemove.Contains(item) : itemsToAdd.Contains(item);

    public new bool Add(TItem item)
    {
        // Adding a stored item can only cancel its pending removal, so the result is false if the
        // item already counted as present.
        var added = Applied.Contains(item) ? itemsToRemove.Remove(item) : itemsToAdd.Add(item);
        deferral.Refresh();
        return added;
    }

    public new bool Remove(TItem item)
    {
        var removed = Applied.Contains(item) ? itemsToRemove.Add(item) : itemsToAdd.Remove(item);
        deferral.Refresh();
        return removed;
    }

    public new void Clear()
    {
        deferral.CheckClearable();
        // Past the check no acquisition is left, so both side sets have already been merged and
        // are empty.
        Applied.Clear();
    }

    public void Acquire() => deferral.Acquire();

    public void Release() => deferral.Release();

    public new IEnumerator<TItem> GetEnumerator() => new Enumerator(this);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<TItem>.Add(TItem item) => Add(item);

    void ICollection<TItem>.CopyTo(TItem[] array, int arrayIndex) => Deferral.Copy(this, array, arrayIndex);

    /// <summary>
    /// The delegate is kept after the first call, so later walks do not allocate another.
    /// </summary>
    internal DeferredWalk<TItem> Walk() => new(this, fillSnapshot ??= FillSnapshot);

    private List<TItem> FillSnapshot(List<TItem> enumerableItems)
    {
        enumerableItems.AddRange(itemsToAdd);
        foreach (var item in Applied)
            if (!itemsToRemove.Contains(item))
                enumerableItems.Add(item);
        return enumerableItems;
    }

    void Deferral.IOwner.ApplyPending()
    {
        foreach (var item in itemsToRemove)
            Applied.Remove(item);
        itemsToRemove.Clear();
        foreach (var item in itemsToAdd)
            Applied.Add(item);
        itemsToAdd.Clear();
    }

    private new sealed class Enumerator(DeferredHashSet<TItem> set)
        : BaseDeferredCollectionEnumerator<TItem>(set, set.FillSnapshot([]));
}
