using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>Rewrites texts character by character.</summary>
public static class StringExtensions
{
    /// <summary>"myVariableName" gives "My Variable Name".</summary>
    [return: NotNullIfNotNull(nameof(currentString))]
    public static string? ConvertCamelCaseToHumanReadable(this string? currentString) =>
        currentString is [var first, .. var rest]
            ? char.ToUpperInvariant(first)
                + string.Concat(rest.Select(c => char.IsAsciiLetterUpper(c) ? $" {c}" : $"{c}"))
            : currentString;

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Replace(this string? input, Func<char, bool> function, char newChar) =>
        input.Replace(character => function(character) ? newChar : character);

    [return: NotNullIfNotNull(nameof(input))]
    public static string? Replace(this string? input, Func<char, char> function) =>
        input is null ? null : string.Concat(input.Select(function));
}
