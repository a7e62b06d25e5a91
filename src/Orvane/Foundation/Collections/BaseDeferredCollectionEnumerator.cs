using System.Collections;

namespace Orvane;

/// <summary>
/// Walks a snapshot of a deferred collection, skipping what has been removed since. It holds the collection acquired
/// until it is disposed.
/// </summary>
public abstract class BaseDeferredCollectionEnumerator<TItem> : IEnumerator<TItem>
{
    private readonly List<TItem> possibleItems;
    private IDeferredCollection<TItem>? collection;
    private int index = -1;

    protected BaseDeferredCollectionEnumerator(IDeferredCollection<TItem> collection, List<TItem> possibleItems)
    {
        collection.Acquire();
        this.collection = collection;
        this.possibleItems = possibleItems;
    }

    public TItem Current => possibleItems[index];
    object? IEnumerator.Current => Current;

    public bool MoveNext()
    {
        ObjectDisposedException.ThrowIf(collection is null, this);
        while (++index < possibleItems.Count)
            if (collection.Contains(Current))
                return true;
        return false;
    }

    public void Reset() => index = -1;

    public void Dispose()
    {
        var held = collection;
        collection = null;
        held?.Release();
    }
}
