namespace Orvane;

// Each gives the stored value; when the key is absent, it stores the given value and gives that.
public partial class SaveGameManager
{
    public bool GetOrSetBoolean(string key, bool value) => GetOrSet(key, value, GetBoolean, SetBoolean);

    public string GetOrSetString(string key, string value) => GetOrSet(key, value, GetString, SetString)!;

    public int GetOrSetInt(string key, int value) => GetOrSet(key, value, GetInt, SetInt);

    public float GetOrSetFloat(string key, float value) => GetOrSet(key, value, GetFloat, SetFloat);

    public double GetOrSetDouble(string key, double value) => GetOrSet(key, value, GetDouble, SetDouble);

    public long GetOrSetLong(string key, long value) => GetOrSet(key, value, GetLong, SetLong);

    public TEnum GetOrSetEnumeration<TEnum>(string key, TEnum value)
        where TEnum : struct, Enum => GetOrSet(key, value, GetEnumeration, SetEnumeration);

    public HashSet<T>? GetOrSetHashSet<T>(string key, HashSet<T> value) => GetOrSet(key, value, GetHashSet, SetHashSet);

    public IReadOnlyList<T>? GetOrSetList<T>(string key, List<T> value) => GetOrSet(key, value, GetList, SetList);

    public Dictionary<TKey, TValue>? GetOrSetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> value)
        where TKey : notnull => GetOrSet(key, value, GetDictionary, SetDictionary);

    private T? GetOrSet<T>(string key, T value, Func<string, T, T?> get, Action<string, T> set)
    {
        if (HasKey(key))
            return get(key, value);

        set(key, value);
        return value;
    }
}
