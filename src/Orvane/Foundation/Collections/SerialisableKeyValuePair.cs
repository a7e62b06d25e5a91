namespace Orvane;

/// <summary>Marks a key/value pair that can be authored.</summary>
public interface ISerialisableKeyValuePair;

/// <summary>A key/value pair whose two parts are authored fields.</summary>
public class SerialisableKeyValuePair<TKey, TValue>(TKey key, TValue value) : ISerialisableKeyValuePair
{
    [Authored]
    private readonly TKey key = key;

    [Authored]
    private readonly TValue value = value;

    public SerialisableKeyValuePair(KeyValuePair<TKey, TValue> keyValuePair)
        : this(keyValuePair.Key, keyValuePair.Value) { }

    public TKey Key => key;
    public TValue Value => value;
}
