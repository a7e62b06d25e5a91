namespace Orvane;

// An absent key is null, and storing null deletes the key.
public partial class SaveGameManager
{
    public void SetNullableBoolean(string key, bool? value) => SetNullable(key, value, SetBoolean);

    public bool? GetNullableBoolean(string key) => GetNullable<bool>(key, GetBoolean);

    public void SetNullableInt(string key, int? value) => SetNullable(key, value, SetInt);

    public int? GetNullableInt(string key) => GetNullable<int>(key, GetInt);

    public void SetNullableFloat(string key, float? value) => SetNullable(key, value, SetFloat);

    public float? GetNullableFloat(string key) => GetNullable<float>(key, GetFloat);

    public void SetNullableDouble(string key, double? value) => SetNullable(key, value, SetDouble);

    public double? GetNullableDouble(string key) => GetNullable<double>(key, GetDouble);

    public void SetNullableLong(string key, long? value) => SetNullable(key, value, SetLong);

    public long? GetNullableLong(string key) => GetNullable<long>(key, GetLong);

    public void SetNullableEnumeration<TEnum>(string key, TEnum? value)
        where TEnum : struct, Enum => SetNullable(key, value, SetEnumeration);

    public TEnum? GetNullableEnumeration<TEnum>(string key)
        where TEnum : struct, Enum => GetNullable<TEnum>(key, GetEnumeration);

    private T? GetNullable<T>(string key, Func<string, T, T> get)
        where T : struct => HasKey(key) ? get(key, default) : null;

    private void SetNullable<T>(string key, T? value, Action<string, T> set)
        where T : struct
    {
        if (!savingEnabled)
            return;

        if (value is { } present)
            set(key, present);
        else
            DeleteKey(key);
    }
}
