using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>
/// A dictionary that may be changed while its keys or values are enumerated; see
/// <see cref="IDeferredCollection{TItem}"/>. Its pairs cannot be enumerated.
/// </summary>
public sealed partial class DeferredDictionary<TKey, TValue>(IEqualityComparer<TKey>? comparer)
    : Dictionary<TKey, TValue>(comparer),
        IDeferredCollection<KeyValuePair<TKey, TValue>>
    where TKey : notnull
{
    // A stored key that was given a new value is in both: removals are applied first.
    private readonly Dictionary<TKey, TValue> valuesToAddByKey = new(comparer);
    private readonly HashSet<TKey> keysToRemove = new(comparer);

    public DeferredDictionary()
        : this(null) { }

    public int referenceCount { get; private set; }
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
            Remove(key);
            Add(key, value);
        }
    }

    public new bool ContainsKey(TKey key) => TryGetValue(key, out _);

    public new bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        valuesToAddByKey.TryGetValue(key, out value)
        || (!keysToRemove.Contains(key) && Applied.TryGetValue(key, out value));

    public new void Add(TKey key, TValue value)
    {
        if (ContainsKey(key))
            throw new ArgumentException($"The key '{key}' already exists in this dictionary.");

        valuesToAddByKey.Add(key, value);
        Refresh();
    }

    public new bool Remove(TKey key)
    {
        var removed = valuesToAddByKey.Remove(key) || (Applied.ContainsKey(key) && keysToRemove.Add(key));
        Refresh();
        return removed;
    }

    public new void Clear()
    {
        Deferral.CheckClearable(referenceCount);
        Applied.Clear();
    }

    public void Acquire() => referenceCount++;

    public void Release()
    {
        referenceCount = Deferral.Released(referenceCount);
        Refresh();
    }

    /// <summary>Always fails: enumerate <see cref="Keys"/> or <see cref="Values"/> instead.</summary>
    public new IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() =>
        throw new InvalidOperationException(
            "Don't call GetEnumerator() on a dictionary - it's not an optimal thing to do."
        );

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private List<TKey> PossibleKeys() =>
        [.. valuesToAddByKey.Keys.Where(key => !Applied.ContainsKey(key)), .. Applied.Keys];

    private List<TValue> PresentValues() => [.. PossibleKeys().Where(ContainsKey).Select(key => this[key])];

    private bool HoldsValue(TValue value)
    {
        if (valuesToAddByKey.ContainsValue(value))
            return true;

        foreach (var (key, stored) in Applied)
            if (EqualityComparer<TValue>.Default.Equals(stored, value) && !keysToRemove.Contains(key))
                return true;
        return false;
    }

    private void Refresh()
    {
        if (referenceCount != 0)
            return;

        foreach (var key in keysToRemove)
            Applied.Remove(key);
        keysToRemove.Clear();
        foreach (var (key, value) in valuesToAddByKey)
            Applied[key] = value;
        valuesToAddByKey.Clear();
    }
}
