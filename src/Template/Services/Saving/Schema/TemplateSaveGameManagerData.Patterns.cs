using System.Globalization;

namespace Template;

// A pattern stands for many keys: level[1-3] or level["D2"1-3] for a range of numbers, skin_{red,blue} for a set.
public sealed partial class TemplateSaveGameManagerData
{
    public static bool IsRangeKey(string key) => GetRange(key, out _, out _, out _, out _, out _);

    public static bool IsSetKey(string key) => GetSet(key, out _, out _);

    /// <summary>Finds a key's first range: where its brackets are, its bounds, and its number format if it has one.</summary>
    public static bool GetRange(
        string key,
        out int startIndex,
        out int endIndex,
        out int start,
        out int end,
        out string? format
    )
    {
        (start, end, format) = (0, 0, null);
        if (
            !FindBrackets(key, '[', ']', out startIndex, out endIndex)
            || SubstringRange(key, startIndex + 1, endIndex).Split('-', 2) is not [var startText, var endText]
        )
            return false;

        if (startText.Split('"', 3) is ["", var quoted, var number])
            (format, startText) = (quoted, number);
        if (
            !int.TryParse(startText, CultureInfo.InvariantCulture, out var first)
            || !int.TryParse(endText, CultureInfo.InvariantCulture, out var last)
            || last < first
        )
            return false;

        (start, end) = (first, last);
        return true;
    }

    /// <summary>Finds the braces of a key's first set.</summary>
    public static bool GetSet(string key, out int startIndex, out int endIndex) =>
        FindBrackets(key, '{', '}', out startIndex, out endIndex);

    /// <summary>Adds every key that a pattern stands for; a malformed pattern stands for none.</summary>
    /// <exception cref="ArgumentException">One of them is there already.</exception>
    public static void ExpandKey(string key, ValueType valueType, IDictionary<string, ValueType> expandedMap)
    {
        foreach (var concreteKey in Expansions(key))
            expandedMap.Add(concreteKey, valueType);
    }

    public static bool MatchKey(string expandableKey, string key) => Expansions(expandableKey).Contains(key);

    public static string SubstringRange(string text, int start, int end) => text[start..end];

    private static bool IsPattern(string key) => IsRangeKey(key) || IsSetKey(key);

    private static bool FindBrackets(string key, char opening, char closing, out int startIndex, out int endIndex)
    {
        startIndex = key.IndexOf(opening);
        endIndex = startIndex < 0 ? -1 : key.IndexOf(closing, startIndex);
        return endIndex >= 0;
    }

    private static IEnumerable<string> Expansions(string key)
    {
        int open,
            close;
        if (key.Contains('['))
        {
            return GetRange(key, out open, out close, out var start, out var end, out var format)
                ? Substitute(
                    Enumerable
                        .Range(start, end - start + 1)
                        .Select(number => number.ToString(format, CultureInfo.InvariantCulture))
                )
                : [];
        }
        if (key.Contains('{'))
            return GetSet(key, out open, out close) ? Substitute(SubstringRange(key, open + 1, close).Split(',')) : [];
        return [key];

        IEnumerable<string> Substitute(IEnumerable<string> items) =>
            items.SelectMany(item => Expansions(key[..open] + item + key[(close + 1)..]));
    }
}
