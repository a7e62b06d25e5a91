namespace Orvane;

/// <summary>
/// Keeps the player's progress and settings as typed values in the preferences, encoded as
/// <see cref="PlayerPrefsHelper"/> encodes them. A stored collection that does not read gives null.
/// </summary>
public partial class SaveGameManager : Manager
{
    private bool savingEnabled = true;

    public event Action? SaveGameWillBeReplaced;
    public event Action? SaveGameHasBeenReplaced;

    /// <summary>Makes every setter do nothing from now on. Reading, deleting and saving still work.</summary>
    public void DisableSaving() => savingEnabled = false;

    public void WillReplaceSaveGame() => SaveGameWillBeReplaced?.Invoke();

    public void HasReplacedSaveGame() => SaveGameHasBeenReplaced?.Invoke();

    public virtual bool HasKey(string key) => Preferences.HasKey(key);

    /// <summary>Removes every preference, those written from outside the save game too.</summary>
    public virtual void DeleteAll() => Preferences.DeleteAll();

    public virtual void DeleteKey(string key) => Preferences.Delete(key);

    /// <summary>Writes the preferences to storage.</summary>
    public virtual void Save() => Preferences.Save();

    public virtual void SetBoolean(string key, bool value) => Store(key, value, PlayerPrefsHelper.SetBoolean);

    public virtual bool GetBoolean(string key, bool defaultValue = false) =>
        PlayerPrefsHelper.GetBoolean(key, defaultValue);

    public virtual void SetString(string key, string? value) => Store(key, value, Preferences.SetString);

    public virtual string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public virtual void SetInt(string key, int value) => Store(key, value, Preferences.SetInt);

    public virtual int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public virtual void SetFloat(string key, float value) => Store(key, value, Preferences.SetFloat);

    public virtual float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public virtual void SetDouble(string key, double value) => Store(key, value, PlayerPrefsHelper.SetDouble);

    public virtual double GetDouble(string key, double defaultValue = 0) =>
        PlayerPrefsHelper.GetDouble(key, defaultValue);

    public virtual void SetLong(string key, long value) => Store(key, value, PlayerPrefsHelper.SetLong);

    public virtual long GetLong(string key, long defaultValue = 0) => PlayerPrefsHelper.GetLong(key, defaultValue);

    public virtual void SetDictionary<TKey, TValue>(string key, Dictionary<TKey, TValue> value)
        where TKey : notnull => Store(key, value, PlayerPrefsHelper.SetDictionary);

    public virtual Dictionary<TKey, TValue>? GetDictionary<TKey, TValue>(
        string key,
        Dictionary<TKey, TValue>? defaultValue = null
    )
        where TKey : notnull => PlayerPrefsHelper.GetDictionary(key, defaultValue);

    public virtual void SetHashSet<T>(string key, HashSet<T> value) => Store(key, value, PlayerPrefsHelper.SetHashSet);

    public virtual HashSet<T>? GetHashSet<T>(string key, HashSet<T>? defaultValue = null) =>
        PlayerPrefsHelper.GetHashSet(key, defaultValue);

    public virtual void SetList<T>(string key, List<T> value) => Store(key, value, PlayerPrefsHelper.SetList);

    public virtual List<T>? GetList<T>(string key, List<T>? defaultValue = null) =>
        PlayerPrefsHelper.GetList(key, defaultValue);

    public void SetVersionNumber(string key, VersionNumber value) => Store(key, value.ToString(), SetString);

    public VersionNumber GetVersionNumber(string key, VersionNumber? defaultValue = null) =>
        VersionNumber.TryParse(GetString(key), out var version) ? version : defaultValue ?? VersionNumber.Zero;

    public void SetEnumeration<TEnum>(string key, TEnum value)
        where TEnum : struct, Enum => Store(key, value.ToString(), SetString);

    public TEnum GetEnumeration<TEnum>(string key, TEnum defaultValue = default)
        where TEnum : struct, Enum => PlayerPrefsHelper.ParseEnumeration(GetString(key), defaultValue);

    /// <summary>The value under a key, or else under the key that it used to have.</summary>
    public int GetIntLegacy(string key, string legacyKey, int defaultValue = 0) =>
        GetInt(HasKey(key) ? key : legacyKey, defaultValue);

    /// <inheritdoc cref="GetIntLegacy"/>
    public string GetStringLegacy(string key, string legacyKey, string defaultValue = "") =>
        GetString(HasKey(key) ? key : legacyKey, defaultValue);

    private void Store<T>(string key, T value, Action<string, T> set)
    {
        if (savingEnabled)
            set(key, value);
    }
}
