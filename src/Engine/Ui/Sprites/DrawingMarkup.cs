/*
 * Turns the bytes of a drawing into a tree of MarkupElement objects by recursive descent. Read
 * makes one Cursor for the text, and its methods share a single position that only moves forwards:
 * each starts where the one before it stopped, so the order of the calls is the grammar. Element
 * reads a start tag with its attributes, then calls itself for each child until the closing tag.
 * Malformed markup ends the reading with a FormatException that names a line. Attribute values
 * stay text until Number or Numbers is called, so a bad number fails only then, and without a
 * line.
 */
using System.Globalization;
using System.Text;

namespace Engine.Ui;

/// <summary>An element of a drawing's file: its name, its attributes and the elements inside it.</summary>
internal sealed class MarkupElement(string name)
{
    public string Name { get; } = name;
    public Dictionary<string, string> Attributes { get; } = [];
    public List<MarkupElement> Children { get; } = [];

    public string? Attribute(string name) => Attributes.GetValueOrDefault(name);

    /// <summary>A length or a number; a percentage is a fraction.</summary>
    public float Number(string name, float absent = 0) =>
        Attribute(name) is not { } text ? absent
        : text.EndsWith('%') ? Parse(text[..^1]) / 100
        : Parse(text.EndsWith("px", StringComparison.Ordinal) ? text[..^2] : text);

    /// <summary>
    /// "0,0 24px 24" gives 0, 0, 24 and 24; empty pieces are dropped, so an absent attribute gives
    /// an empty array.
    /// </summary>
    public float[] Numbers(string name) =>
        Array.ConvertAll((Attribute(name) ?? "").Split([" ", ",", "px"], StringSplitOptions.RemoveEmptyEntries), Parse);

    /// <summary>A plain number, as the file writes it.</summary>
    public static float Parse(string number) =>
        float.Parse(number.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
}

/// <summary>
/// Reads the XML of a drawing into its elements. A drawing is elements and attributes alone, so the declaration,
/// comments, processing instructions and a document type are passed over, and text is refused: the runtime's reader,
/// which does all that XML can, would cost the game more memory than its drawings do.
/// </summary>
internal static class DrawingMarkup
{
    /// <exception cref="FormatException">The file is not well-formed, or holds text.</exception>
    public static MarkupElement Read(byte[] file)
    {
        // Decoding keeps a byte order mark, which does not count as white space and would stop
        // Element at its first character.
        var cursor = new Cursor(Encoding.UTF8.GetString(file).TrimStart('\uFEFF'));
        cursor.PassOver();
        var root = cursor.Element();
        // Comments and white space may follow the root, but a second element may not.
        cursor.PassOver();
        if (!cursor.AtEnd)
            throw cursor.Fault("there is more after the drawing's element");
        return root;
    }

    // Deeper than any drawing goes, and shallow enough for the stack.
    private const int DeepestNesting = 64;

    private sealed class Cursor(string text)
    {
        /// <summary>
        /// Index of the next unread character, from 0 to the text's length.
        /// </summary>
        private int at;

        public bool AtEnd => at == text.Length;

        /// <summary>
        /// Counts the line breaks before the position, so a fault on the first line reports 1.
        /// </summary>
        public FormatException Fault(string what) =>
            new($"{what}, at line {text.AsSpan(0, Math.Min(at, text.Length)).Count('\n') + 1}");

        /// <summary>Passes over white space, the declaration, comments, instructions and a document type.</summary>
        public void PassOver()
        {
            while (true)
            {
                while (!AtEnd && char.IsWhiteSpace(text[at]))
                    at++;
                if (Skip("<?"))
                    To("?>");
                else if (Skip("<!--"))
                    To("-->");
                else if (Skip("<!DOCTYPE"))
                    To(text.IndexOf('[', at) is var open and >= 0 && open < text.IndexOf('>', at) ? "]>" : ">");
                else
                    return;
            }
        }

        public MarkupElement Element(int depth = 0)
        {
            // The root has depth 0, so 65 levels pass and the next one throws before the recursion
            // goes further.
            if (depth > DeepestNesting)
                throw Fault("the elements are nested too deep");
            if (!Skip("<"))
                throw Fault("an element was expected");
            var element = new MarkupElement(LocalName(Name()));
            while (true)
            {
                // An attribute needs white space before it, while "/>" and ">" do not: a="1"b="2"
                // is refused.
                var spaced = SkipSpace();
                if (Skip("/>"))
                    return element;
                if (Skip(">"))
                    break;
                if (!spaced)
                    throw Fault($"<{element.Name}> is not well-formed");

                var name = Name();
                SkipSpace();
                if (!Skip("="))
                    throw Fault($"{name} has no value");
                SkipSpace();
                var value = Quoted();
                // Namespace declarations are dropped and other names lose their prefix, so
                // xlink:href is stored as href. If a name comes twice, the later value stays.
                if (name != "xmlns" && !name.StartsWith("xmlns:", StringComparison.Ordinal))
                    element.Attributes[LocalName(name)] = value;
            }

            while (true)
            {
                PassOver();
                if (AtEnd)
                    throw Fault($"<{element.Name}> is not closed");
                // Tested before the child case below, since a closing tag starts with "<" too.
                if (Skip("</"))
                {
                    var closing = LocalName(Name());
                    SkipSpace();
                    if (closing != element.Name || !Skip(">"))
                        throw Fault($"<{element.Name}> is closed by </{closing}>");
                    return element;
                }
                // CDATA is text although it starts with "<", so it has to be caught before Element
                // takes it for a child.
                if (text[at] != '<' || Skip("<![CDATA["))
                    throw Fault($"<{element.Name}> holds text, which is not drawn");
                element.Children.Add(Element(depth + 1));
            }
        }

        /// <summary>
        /// Without a colon IndexOf gives -1, and the slice from 0 keeps the whole name.
        /// </summary>
        private static string LocalName(string name) => name[(name.IndexOf(':') + 1)..];

        private string Name()
        {
            var start = at;
            while (!AtEnd && (char.IsLetterOrDigit(text[at]) || text[at] is '-' or '_' or ':' or '.'))
                at++;
            return at > start ? text[start..at] : throw Fault("a name was expected");
        }

        private string Quoted()
        {
            // The value ends at the next quote of the kind that opened it, so the other kind may
            // stand inside.
            if (AtEnd || text[at] is not ('"' or '\'') || text.IndexOf(text[at], at + 1) is not (> 0 and var end))
                throw Fault("a value in quotes was expected");
            var value = text[(at + 1)..end];
            at = end + 1;
            return value.Contains('&') ? Unescaped(value) : value;
        }

        private string Unescaped(string value)
        {
            // One pass, whose output is not read again: "&amp;lt;" becomes "&lt;" and not "<".
            var plain = new StringBuilder();
            for (var i = 0; i < value.Length; i++)
            {
                if (value[i] != '&')
                {
                    plain.Append(value[i]);
                    continue;
                }
                var end = value.IndexOf(';', i);
                var entity = end > i ? value[(i + 1)..end] : "";
                // A missing semicolon leaves the entity empty, which throws here. "#x41" and "#65"
                // both give "A". Rune.IsValid turns down surrogates and numbers out of range, on
                // which ConvertFromUtf32 would throw an exception of another type.
                plain.Append(
                    entity switch
                    {
                        "amp" => "&",
                        "lt" => "<",
                        "gt" => ">",
                        "quot" => "\"",
                        "apos" => "'",
                        ['#', 'x', .. var hex]
                            when int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var code)
                                && Rune.IsValid(code) => char.ConvertFromUtf32(code),
                        ['#', .. var number]
                            when int.TryParse(number, NumberStyles.None, null, out var code) && Rune.IsValid(code) =>
                            char.ConvertFromUtf32(code),
                        _ => throw Fault($"&{entity}; is not a character"),
                    }
                );
                // Stops on the semicolon, which the loop's own step then passes.
                i = end;
            }
            return plain.ToString();
        }

        private bool SkipSpace()
        {
            var start = at;
            while (!AtEnd && char.IsWhiteSpace(text[at]))
                at++;
            return at > start;
        }

        /// <summary>
        /// Moves only on a match, so callers can try one alternative after another from the same
        /// place.
        /// </summary>
        private bool Skip(string expected)
        {
            if (!text.AsSpan(at).StartsWith(expected, StringComparison.Ordinal))
                return false;
            at += expected.Length;
            return true;
        }

        private void To(string end)
        {
            // On failure the position stays put, so the fault names the line where the unclosed
            // part began.
            var found = text.IndexOf(end, at, StringComparison.Ordinal);
            at = found >= 0 ? found + end.Length : throw Fault($"{end} was expected");
        }
    }
}
