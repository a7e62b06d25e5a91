using System.Text;

namespace Engine.Ui;

/// <summary>Turns a text into letters, obeying its tags. A tag that is unknown or lacks its partner is just text.</summary>
internal static class Markup
{
    private static readonly Rune spriteCharacter = new(0xFFFC);

    public static void Read(string text, in TextSettings settings, List<Letter> letters)
    {
        var plain = new Emphasis(settings.Style, Scale: 1);
        var emphasis = plain;
        var tags = settings.ReadsTags && text.Contains('<') ? FindTags(text, settings.Sprites) : null;
        List<Tag>? open = null;

        for (var at = 0; at < text.Length; )
        {
            var letter = new Letter { Source = at, Emphasis = emphasis };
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
                emphasis = Within(open, plain = plain with { Alpha = tag.ReadAlpha()!.Value });
            else
                emphasis = Follow(tag, open ??= [], plain);
        }
    }

    private static Emphasis Follow(Tag tag, List<Tag> open, Emphasis plain)
    {
        if (tag.Closes)
            TakeOpener(tag, open);
        else
            open.Add(tag);
        return Within(open, plain);
    }

    private static Emphasis Within(List<Tag>? open, Emphasis plain) =>
        open?.Aggregate(plain, (outer, opener) => opener.ApplyTo(outer) ?? outer) ?? plain;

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
                case { Closes: true } tag when TakeOpener(tag, open) is { } opener:
                    (tags[opener.Start], tags[at]) = (opener, tag);
                    break;
                case { StandsAlone: false, Sets: false, Closes: false } tag:
                    open.Add(tag);
                    break;
            }
        }
        return tags;
    }

    private static Tag? TakeOpener(Tag closer, List<Tag> open)
    {
        var opener = open.FindLast(tag => tag.Name == closer.Name);
        if (opener is not null)
            open.Remove(opener);
        return opener;
    }
}
