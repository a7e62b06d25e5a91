using System.Collections;
using System.Globalization;

namespace Template;

/// <summary>Lists the save keys that a game uses and the type of each, so that a save can be read without its code.</summary>
public sealed partial class TemplateSaveGameManagerData : Asset
{
    /// <summary>While this is set, no key is learnt.</summary>
    [Authored]
    public bool ignore = true;

    /// <summary>Declares that every key is listed. A key that proves otherwise clears it.</summary>
    [Authored]
    public bool complete;

    /// <summary>A complete list stays so when it learns a key.</summary>
    [Authored]
    public bool releasedComplete;

    /// <summary>The stored form of the keys and patterns, with their types alongside in <see cref="valueList"/>.</summary>
    [Authored]
    public List<string> keyList = [];

    [Authored]
    public List<ValueType> valueList = [];

    private readonly OrderedDictionary<string, ValueType> map = [];
    private readonly OrderedDictionary<string, ValueType> expandedMap = [];

    /// <summary>What a key can hold.</summary>
    public enum ValueType
    {
        Int,
        Bool,
        String,
        Float,
        Double,
        Dictionary,
        HashSet,
        List,
    }

    public bool Valid => complete;

    /// <summary>Every concrete key, as of the last <see cref="Expand"/>.</summary>
    public IEnumerable<string> Keys => expandedMap.Keys;

    public IEnumerable<string> ExpandableKeys => map.Keys.Where(IsPattern);

    /// <summary>The plain keys with a digit in them, which a pattern might replace.</summary>
    public IEnumerable<string> NumericKeys => map.Keys.Where(key => !IsPattern(key) && key.Any(char.IsAsciiDigit));

    public IEnumerable<string> OtherKeys => map.Keys.Except(ExpandableKeys).Except(NumericKeys);

    /// <exception cref="ArgumentException">The value cannot be saved.</exception>
    public static ValueType ObjectValueType(string key, object? value) =>
        value switch
        {
            _ when value.IsIntegerNumber() => ValueType.Int,
            bool => ValueType.Bool,
            string => ValueType.String,
            float => ValueType.Float,
            double => ValueType.Double,
            IDictionary => ValueType.Dictionary,
            _ when value.IsHashSet() => ValueType.HashSet,
            IList => ValueType.List,
            _ => throw new ArgumentException(
                $"Value for key: {key}: is not of a supported type ({value?.GetType().Name ?? "null"})"
            ),
        };

    /// <summary>Brings the concrete keys up to date with the keys and patterns.</summary>
    public void Expand()
    {
        expandedMap.Clear();
        foreach (var (key, valueType) in map)
            ExpandKey(key, valueType, expandedMap);
    }

    public void DeleteKey(string key) => map.Remove(key);

    /// <summary>Renames a key. A pattern also takes the place of every plain key that it stands for.</summary>
    public void ReplaceKey(string key, string replaceKey)
    {
        if (map.ContainsKey(replaceKey) || !map.Remove(key, out var valueType))
            return;

        map.Add(replaceKey, valueType);
        if (!IsPattern(replaceKey))
            return;

        foreach (var covered in Expansions(replaceKey))
            map.Remove(covered);
    }

    /// <summary>Learns a key from a value that is saved under it. A key keeps the type that it first had.</summary>
    /// <exception cref="ArgumentException">The key has a square bracket in it, or the value cannot be saved.</exception>
    public void Include(string key, object? value)
    {
        if (ignore)
            return;
        if (key.AsSpan().ContainsAny('[', ']'))
            throw new ArgumentException($"The key: {key}: contains invalid characters ([, ])");

        var valueType = ObjectValueType(key, value);
        if (map.TryGetValue(key, out var knownType))
        {
            complete &= knownType == valueType;
        }
        else if (!expandedMap.ContainsKey(key))
        {
            complete &= releasedComplete;
            map.Add(key, valueType);
        }
    }

    /// <summary>Reads a listed key from the preferences. A collection that cannot be read gives null.</summary>
    public bool Recover(string key, out object? value)
    {
        var found = expandedMap.TryGetValue(key, out var valueType) && Preferences.HasKey(key);
        value = found ? Read(key, valueType) : null;
        return found;
    }

    /// <summary>Brings the stored form up to date.</summary>
    public void OnBeforeSerialize() => (keyList, valueList) = ([.. map.Keys], [.. map.Values]);

    /// <summary>Rebuilds the keys from their stored form.</summary>
    public void OnAfterDeserialize()
    {
        map.Clear();
        if (keyList.Count == valueList.Count)
        {
            foreach (var (key, valueType) in keyList.Zip(valueList))
                map.Add(key, valueType);
        }
        Expand();
    }

    protected override void OnAfterLoad() => OnAfterDeserialize();

    private static object? Read(string key, ValueType valueType)
    {
        var text = Preferences.GetString(key);
        return valueType switch
        {
            // The preferences hold only 32 bits as an integer, so a wider one is there as text.
            ValueType.Int when long.TryParse(text, CultureInfo.InvariantCulture, out var wide) => wide,
            ValueType.Int => Preferences.GetInt(key),
            ValueType.Bool => PlayerPrefsHelper.GetBoolean(key),
            ValueType.String => text,
            ValueType.Float => Preferences.GetFloat(key),
            ValueType.Double => PlayerPrefsHelper.GetDouble(key),
            ValueType.Dictionary => JsonHelper.DeserialiseObject<Dictionary<string, object?>>(text),
            _ => JsonHelper.DeserialiseObject<List<object?>>(text),
        };
    }
}
