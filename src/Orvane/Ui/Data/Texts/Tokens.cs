using System.Text.RegularExpressions;

namespace Orvane.Ui;

/// <summary>The names in braces that stand for other texts, and the nodes that supply those.</summary>
internal static partial class Tokens
{
    [GeneratedRegex(@"\{(.*?)\}")]
    private static partial Regex Pattern { get; }

    /// <summary>
    /// Replaces each token of a text by what is looked up for its name, unless that is null. A lookup that throws ends
    /// the work, and <paramref name="text"/> then holds what was replaced so far.
    /// </summary>
    public static void ReplaceEach(ref string text, Func<string, string?> lookUp)
    {
        foreach (Match token in Pattern.Matches(text))
            if (lookUp(token.Groups[1].Value) is { } replacement)
                text = text.Replace(token.Value, replacement, StringComparison.Ordinal);
    }

    /// <exception cref="InvalidCastException">A node of the list is no substitution.</exception>
    public static IUiDataStorageTextSubstitution? Find(UiDataStorageNode[] nodes, ReadOnlySpan<char> name)
    {
        foreach (var node in nodes)
            if ((IUiDataStorageTextSubstitution?)node is { } found && name.SequenceEqual(found.SubstitutionIdentifier))
                return found;
        return null;
    }

    /// <summary>What stands in for a node's token; null while the token is to stay.</summary>
    public static string? TextOf(IUiDataStorageTextSubstitution? node) =>
        node is { Assigned: true } ? node.Format(node.AssignedText ?? "") ?? "" : null;
}
