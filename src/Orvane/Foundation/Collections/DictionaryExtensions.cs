namespace Orvane;

/// <summary>Text forms of dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>The entries on one line, as in <c>{{a, 1}, {b, 2}}</c>.</summary>
    public static string ToLogString<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        "{" + string.Join(", ", dictionary.Keys.Select(key => $"{{{key}, {dictionary[key]}}}")) + "}";
}
