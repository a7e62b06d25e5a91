using System.Text;

namespace Engine.Ui;

/// <summary>
/// Turns a text into letters, obeying its tags. A tag that is unknown or lacks its partner is just text, and so is one
/// that opens deeper than <see cref="DeepestNesting"/>. The work is linear in the text: the open tags are a stack that
/// keeps the emphasis of each level.
/// </summary>
internal static class Markup
{
    /// <summary>
    /// How deep tags may open one inside another. Nobody reads nesting deeper than a few levels; the cap bounds what a
    /// tag that closes out of order, or an alpha tag, costs in undoing the levels above it.
    /// </summary>
    public const int DeepestNesting = 64;

    private static readonly Rune spriteCharacter = new(0xFFFC);

    public static void Read(string text, in TextSettings settings, List<Letter> letters)
    {
        var tags = settings.ReadsTags && text.Contains('<') ? FindTags(text, settings.Sprites) : null;
        var open = new EmphasisStack(new Emphasis(settings.Style, Scale: 1));

        for (var at = 0; at < text.Length; )
        {
            var letter = new Letter { Source = at, Emphasis = open.Current };
            if (tags?.GetValueOrDefault(at) is not { } tag)
            {
                Rune.DecodeFromUtf16(text.AsSpan(at), out letter.Character, out var length);
                letters.Add(letter);
                at += length;
                continue;
            }

            at = tag.End;
            if (tag.Name == "br")
                letters.Add(letter with { Character = new Rune('\n') });
            else if (tag.StandsAlone)
                letters.Add(letter with { Character = spriteCharacter, Sprite = tag.ChooseSprite(settings.Sprites) });
            else if (tag.Sets)
                open.SetAlpha(tag.ReadAlpha()!.Value);
            else if (tag.Closes)
                open.Close(tag.Name);
            else
                open.Open(tag);
        }
    }

    /// <summary>The tags that count, by where they start.</summary>
    private static Dictionary<int, Tag> FindTags(string text, IReadOnlyList<Sprite>? sprites)
    {
        var tags = new Dictionary<int, Tag>();
        var open = new List<Tag>();
        for (var at = text.IndexOf('<'); at >= 0; at = text.IndexOf('<', at + 1))
        {
            switch (Tag.Read(text, at))
            {
                case { StandsAlone: true } tag when tag.Name == "br" || tag.ChooseSprite(sprites) is not null:
                    tags[at] = tag;
                    break;
                case { Sets: true, Closes: false } tag:
                    tags[at] = tag;
                    break;
                case { Closes: true } tag when LastIndexOf(open, tag.Name) is >= 0 and var index:
                    (tags[open[index].Start], tags[at]) = (open[index], tag);
                    open.RemoveAt(index);
                    break;
                case { StandsAlone: false, Sets: false, Closes: false } tag when open.Count < DeepestNesting:
                    open.Add(tag);
                    break;
            }
        }
        return tags;
    }

    private static int LastIndexOf(List<Tag> open, string name) => open.FindLastIndex(tag => tag.Name == name);

    /// <summary>The open tags, innermost last, each with the emphasis inside it.</summary>
    private sealed class EmphasisStack(Emphasis plain)
    {
        private readonly List<(Tag Opener, Emphasis Inside)> levels = [];

        public Emphasis Current => levels.Count > 0 ? levels[^1].Inside : plain;

        public void Open(Tag opener) => levels.Add((opener, opener.ApplyTo(Current) ?? Current));

        // Tags are found in pairs, so there is an opener; as a rule it is the innermost.
        public void Close(string name)
        {
            var index = levels.FindLastIndex(level => level.Opener.Name == name);
            levels.RemoveAt(index);
            RedoFrom(index);
        }

        public void SetAlpha(float alpha)
        {
            plain = plain with { Alpha = alpha };
            RedoFrom(0);
        }

        private void RedoFrom(int index)
        {
            for (var level = index; level < levels.Count; level++)
            {
                var outer = level > 0 ? levels[level - 1].Inside : plain;
                levels[level] = levels[level] with { Inside = levels[level].Opener.ApplyTo(outer) ?? outer };
            }
        }
    }
}
