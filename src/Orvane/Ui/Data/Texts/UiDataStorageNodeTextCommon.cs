using System.Text;

namespace Orvane.Ui;

/// <summary>
/// The base of every text node: its look, and the formatting that fills in {identifier} tokens from other nodes and
/// adds a prefix and a suffix.
/// </summary>
public abstract class UiDataStorageNodeTextCommon : UiDataStorageNode, IUiDataStorageTextSubstitution
{
    [Authored]
    public StringValue prefix = new();

    [Authored]
    public StringValue suffix = new();

    [Authored]
    public ColourValue colour = new();

    [Authored]
    public FontValue font = new();

    [Authored]
    public RichTextFontValue richFont = new();

    [Authored]
    public FontStyleValue fontStyle = new();

    [Authored]
    public RichTextFontStyleValue richFontStyle = new();

    [Authored]
    public FloatValue fontSize = new();

    [Authored]
    public FloatValue fontScale = new();

    [UiDataStorageNodeFilter([typeof(IUiDataStorageTextSubstitution)])]
    [Authored]
    public UiDataStorageNode[] substitutionList = [];

    // The older form of the substitution list: loading moves the entries of these three to its end.
    [Authored]
    public UiDataStorageNodeTextCommon[] substitutionTextList = [];

    [Authored]
    public UiDataStorageNodeStringValue[] substitutionStringList = [];

    [Authored]
    public UiDataStorageNodeLocalisationValue[] substitutionLocalisationList = [];

    [Authored]
    public bool bypassFormatting;

    private readonly TextMemo<(string? Prefix, string Text, string? Suffix)> affixed = new(static parts =>
        parts.Prefix + parts.Text + parts.Suffix
    );
    private StringBuilder? builder;
    private string substituted = "";

    public abstract bool Assigned { get; }
    public abstract string AssignedText { get; }
    public string SubstitutionIdentifier => identifier;

    /// <summary>Makes a text ready for display. It allocates only when the result differs from the last.</summary>
    public string Format(string originalText) => bypassFormatting ? originalText : FormatText(originalText);

    /// <summary>Fills in the tokens whose nodes are assigned, and copies all else as it is. Tokens do not nest.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A "{" has no "}" after it.</exception>
    public string ProcessSubstitutions(string text)
    {
        if (string.IsNullOrEmpty(text) || !text.Contains('{'))
            return text;

        var output = (builder ??= new StringBuilder()).Clear();
        var rest = text.AsSpan();
        while (rest.IndexOf('{') is >= 0 and var open)
        {
            var close = rest[open..].IndexOf('}');
            if (close < 0)
                throw new ArgumentOutOfRangeException(nameof(text), text, "The text has a \"{\" that no \"}\" closes.");

            var token = rest.Slice(open, close + 1);
            var replacement = Tokens.TextOf(FindSubstitution(token[1..^1]));
            output.Append(rest[..open]).Append(replacement is null ? token : replacement);
            rest = rest[(open + token.Length)..];
        }
        output.Append(rest);
        return output.Equals(substituted.AsSpan()) ? substituted : substituted = output.ToString();
    }

    public IUiDataStorageTextSubstitution? FindSubstitution(ReadOnlySpan<char> name) =>
        Tokens.Find(substitutionList, name);

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        referenceMap.RemapAll(substitutionList);
    }

    protected virtual string FormatText(string originalText)
    {
        var text = ProcessSubstitutions(originalText);
        return prefix.Assigned || suffix.Assigned
            ? affixed.For((prefix.Assigned ? prefix.Value : null, text, suffix.Assigned ? suffix.Value : null))
            : text;
    }

    protected override void OnAfterLoad()
    {
        base.OnAfterLoad();
        substitutionList =
        [
            .. substitutionList,
            .. substitutionTextList,
            .. substitutionStringList,
            .. substitutionLocalisationList,
        ];
        (substitutionTextList, substitutionStringList, substitutionLocalisationList) = ([], [], []);
    }
}

/// <summary>A text node with a text cell of one kind.</summary>
public abstract class UiDataStorageNodeTextCommon<T> : UiDataStorageNodeTextCommon
    where T : UiDataStorageNode.IDataValue, new()
{
    [Authored]
    public T text = new();

    public override bool Assigned => text.Assigned;

    public override void RemapReferences(ReferenceMap referenceMap)
    {
        base.RemapReferences(referenceMap);
        text.RemapReference(referenceMap);
    }
}
