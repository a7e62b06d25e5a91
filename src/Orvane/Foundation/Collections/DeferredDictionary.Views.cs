/*
 * Presents a dictionary's keys or values as a collection that can be walked while the dictionary
 * changes. A view pairs a list of candidates, gathered when the view is made, with the live
 * dictionary: the list fixes what can be yielded and in which order, and Contains decides at each
 * step whether an item still counts. Enumerating or copying acquires the dictionary until the
 * enumerator is disposed.
 */
using System.Collections;

namespace Orvane;

public sealed partial class DeferredDictionary<TKey, TValue>
{
    /// <summary>A read-only snapshot, whose count, membership and acquisitions are those of its dictionary.</summary>
    public abstract class View<TItem> : IDeferredCollection<TItem>
    {
        /// <summary>
        /// Pending additions come first, then the stored entries, those awaiting removal included.
        /// With a and b stored, a awaiting removal and c pending, the keys are [c, a, b] and a walk
        /// yields c, then b.
        /// </summary>
        private readonly List<TItem> possibleItems;
        private readonly string refusal;

        private protected View(
            DeferredDictionary<TKey, TValue> dictionary,
            List<TItem> possibleItems,
            string refusal
        ) => (Dictionary, this.possibleItems, this.refusal) = (dictionary, possibleItems, refusal);

        /// <summary>
        /// Read live, so a new key added after the view was made raises this count without being
        /// yielded.
        /// </summary>
        public int Count => Dictionary.Count;
        public bool IsReadOnly => true;
        public int referenceCount => Dictionary.referenceCount;

        private protected DeferredDictionary<TKey, TValue> Dictionary { get; }

        public abstract bool Contains(TItem item);

        public void Add(TItem item) => throw new InvalidOperationException(refusal);

        public bool Remove(TItem item) => throw new InvalidOperationException(refusal);

        public void Clear() => throw new InvalidOperationException(refusal);

        public void CopyTo(TItem[] array, int arrayIndex) => Deferral.Copy(this, array, arrayIndex);

        public void Acquire() => Dictionary.Acquire();

        public void Release() => Dictionary.Release();

        public IEnumerator<TItem> GetEnumerator() => new Enumerator(this);

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// Shares the view's list without copying it; each enumeration has its own index and
        /// acquisition.
        /// </summary>
        private sealed class Enumerator(View<TItem> view)
            : BaseDeferredCollectionEnumerator<TItem>(view, view.possibleItems);
    }

    /// <summary>The keys of a deferred dictionary.</summary>
    public new sealed class KeyCollection(DeferredDictionary<TKey, TValue> dictionary)
        : View<TKey>(dictionary, dictionary.possibleDeferredKeys, "Cannot modify this key-collection")
    {
        public override bool Contains(TKey item) => Dictionary.ContainsKey(item);
    }

    /// <summary>
    /// The values of a deferred dictionary. Its membership, and so what its enumeration yields, is that of the stored
    /// entries alone.
    /// </summary>
    public new sealed class ValueCollection(DeferredDictionary<TKey, TValue> dictionary)
        : View<TValue>(dictionary, dictionary.possibleDeferredValues, "Cannot modify this value-collection")
    {
        public override bool Contains(TValue item) => Dictionary.ContainsValue(item);
    }
}
