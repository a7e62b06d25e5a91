using System.Globalization;

namespace Orvane;

/// <summary>
/// Stores the kinds of value that the preferences lack, one entry each. Stored text that does not parse gives the
/// default, except for a collection, which gives null; callers treat that as empty.
/// </summary>
public static class PlayerPrefsHelper
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static void SetBoolean(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static bool GetBoolean(string key, bool defaultValue = false) =>
        Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetDouble(string key, double value) => Preferences.SetString(key, TextOf(value));

    /// <summary>
    /// Parses the stored text, or the default's text when the key is absent. Text that does not parse gives the
    /// default as it is; a parsed NaN or infinity gives 0, so an absent key with such a default gives 0 too.
    /// </summary>
    public static double GetDouble(string key, double defaultValue = 0)
    {
        var text = Preferences.GetString(key, TextOf(defaultValue));
        if (!double.TryParse(text, NumberStyles.Any, Invariant, out var parsed))
            return defaultValue;
        return double.IsFinite(parsed) ? parsed : 0;
    }

    public static void SetLong(string key, long value) => Preferences.SetString(key, value.ToString(Invariant));

    public static long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(Preferences.GetString(key), Invariant, out var stored) ? stored : defaultValue;

    public static void SetEnumeration<TEnum>(string key, TEnum value)
        where TEnum : struct, Enum => Preferences.SetString(key, value.ToString());

    public static TEnum GetEnumeration<TEnum>(string key, TEnum defaultValue = default)
        where TEnum : struct, Enum => ParseEnumeration(Preferences.GetString(key), defaultValue);

    public static void SetHashSet<T>(string key, HashSet<T> value) => SetJson(key, value);

    public static HashSet<T>? GetHashSet<T>(string key, HashSet<T>? defaultValue = null) => GetJson(key, defaultValue);

    public static void SetList<T>(string key, List<T> value) => SetJson(key, value);

    public static List<T>? GetList<T>(string key, List<T>? defaultValue = null) => GetJson(key, defaultValue);

    public static void SetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> value)
        where TKey : notnull => SetJson(key, value);

    public static Dictionary<TKey, TValue>? GetDictionary<TKey, TValue>(
        string key,
        Dictionary<TKey, TValue>? defaultValue = null
    )
        where TKey : notnull => GetJson(key, defaultValue);

    /// <summary>The value under a key, or else under the key that it used to have.</summary>
    public static int GetIntLegacy(string key, string legacyKey, int defaultValue = 0) =>
        Preferences.GetInt(Preferences.HasKey(key) ? key : legacyKey, defaultValue);

    /// <inheritdoc cref="GetIntLegacy"/>
    public static string GetStringLegacy(string key, string legacyKey, string defaultValue = "") =>
        Preferences.GetString(Preferences.HasKey(key) ? key : legacyKey, defaultValue);

    internal static TEnum ParseEnumeration<TEnum>(string? text, TEnum defaultValue)
        where TEnum : struct, Enum => Enum.TryParse<TEnum>(text, out var parsed) ? parsed : defaultValue;

    /// <summary>The round-trip text of a double, which reads back as the same value.</summary>
    private static string TextOf(double value) => value.ToString("G17", Invariant);

    private static void SetJson(string key, object collection) =>
        Preferences.SetString(key, JsonHelper.SerialiseObject(collection));

    private static TCollection? GetJson<TCollection>(string key, TCollection? defaultValue)
        where TCollection : class, new() =>
        Preferences.HasKey(key)
            ? JsonHelper.DeserialiseObject<TCollection>(Preferences.GetString(key))
            : defaultValue ?? new TCollection();
}
