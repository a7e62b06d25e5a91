using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>
/// A dictionary that may be changed while its keys or values are enumerated; see
/// <see cref="IDeferredCollection{TItem}"/>. Its pairs cannot be enumerated. While it is acquired, a key that is stored
/// keeps its stored value: adding it again after its removal only cancels the removal.
/// </summary>
public sealed partial class DeferredDictionary<TKey, TValue>
    : Dictionary<TKey, TValue>,
        IDeferredCollection<KeyValuePair<TKey, TValue>>,
        Deferral.IOwner
    where TKey : notnull
{
    // Never holds a stored key.
    private readonly Dictionary<TKey, TValue> valuesToAddByKey;
    private readonly HashSet<TKey> keysToRemove;
    private readonly Deferral deferral;

    public DeferredDictionary()
        : this(null) { }

    public DeferredDictionary(IEqualityComparer<TKey>? comparer)
        : base(comparer)
    {
        valuesToAddByKey = new(comparer);
        keysToRemove = new(comparer);
        deferral = new(this);
    }

    public int referenceCount => deferral.referenceCount;
    public new int Count => base.Count + valuesToAddByKey.Count - keysToRemove.Count;

    /// <summary>A view of the keys as they are now; later additions need a new view.</summary>
    public new KeyCollection Keys => new(this);

    /// <summary>A view of the values as they are now; later additions need a new view.</summary>
    public new ValueCollection Values => new(this);

    private Dictionary<TKey, TValue> Applied => this;

    public new TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"Cannot find key {key}");
        set
        {
            if (ContainsKey(key))
                Remove(key);
            Add(key, value);
        }
    }

    public new bool ContainsKey(TKey key) =>
        Applied.ContainsKey(key) ? !keysToRemove.Contains(key) : valuesToAddByKey.ContainsKey(key);

    public new bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!Applied.TryGetValue(key, out value))
            return valuesToAddByKey.TryGetValue(key, out value);
        if (!keysToRemove.Contains(key))
            return true;
        value = default;
        return false;
    }

    public new void Add(TKey key, TValue value)
    {
        var added = Applied.ContainsKey(key) ? keysToRemove.Remove(key) : valuesToAddByKey.TryAdd(key, value);
        if (!added)
            throw new ArgumentException($"The key '{key}' already exists in this dictionary.");
        deferral.Refresh();
    }

    public new bool Remove(TKey key)
    {
        var removed = Applied.ContainsKey(key) ? keysToRemove.Add(key) : valuesToAddByKey.Remove(key);
        if (removed)
            deferral.Refresh();
        return removed;
    }

    public new void Clear()
    {
        deferral.CheckClearable();
        Applied.Clear();
    }

    public void Acquire() => deferral.Acquire();

    public void Release() => deferral.Release();

    /// <summary>Always fails: enumerate <see cref="Keys"/> or <see cref="Values"/> instead.</summary>
    public new IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() =>
        throw new InvalidOperationException(
            "Don't call GetEnumerator() on a dictionary - it's not an optimal thing to do."
        );

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Adds the keys as they are now to a list, in the order of <see cref="Keys"/>, allocating nothing.</summary>
    internal void CopyKeysTo(List<TKey> keys)
    {
        foreach (var (key, _) in valuesToAddByKey)
            keys.Add(key);
        foreach (var (key, _) in Applied)
            if (!keysToRemove.Contains(key))
                keys.Add(key);
    }

    private List<TKey> possibleDeferredKeys => [.. valuesToAddByKey.Keys, .. Applied.Keys];

    private List<TValue> possibleDeferredValues => [.. valuesToAddByKey.Values, .. Applied.Values];

    void Deferral.IOwner.ApplyPending()
    {
        foreach (var key in keysToRemove)
            Applied.Remove(key);
        keysToRemove.Clear();
        foreach (var (key, value) in valuesToAddByKey)
            Applied.Add(key, value);
        valuesToAddByKey.Clear();
    }
}
