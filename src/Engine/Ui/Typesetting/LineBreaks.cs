using System.Buffers;
using System.Globalization;
using System.Text;

namespace Engine.Ui;

/// <summary>Where a line may end: after spaces and hyphens, and almost anywhere in Chinese and Japanese.</summary>
internal static class LineBreaks
{
    private static readonly SearchValues<char> neverFirst = SearchValues.Create(
        "!%),.:;?]}’”…、。々〉》」』】〕〜ぁぃぅぇぉっゃゅょゎゝゞァィゥェォッャュョヮヵヶ・ーヽヾ！％），．：；？］｝～"
    );
    private static readonly SearchValues<char> neverLast = SearchValues.Create("([{‘“〈《「『【〔（［｛￥＄");

    /// <summary>Whether a character is a gap between words, which may hang beyond the end of a line.</summary>
    public static bool IsSpace(Rune character) =>
        character.Value == 0x200B || (Rune.IsWhiteSpace(character) && character.Value is not (0xA0 or 0x202F));

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (IsSpace(after) || Rune.GetUnicodeCategory(after) == UnicodeCategory.NonSpacingMark)
            return false;
        if (IsIn(neverFirst, after) || IsIn(neverLast, before))
            return false;

        return IsSpace(before)
            || (before.Value is '-' or '–' or '—' && Rune.IsLetter(after))
            || IsWrittenWithoutSpaces(before)
            || IsWrittenWithoutSpaces(after);
    }

    private static bool IsIn(SearchValues<char> set, Rune character) =>
        character.IsBmp && set.Contains((char)character.Value);

    private static bool IsWrittenWithoutSpaces(Rune character) =>
        character.Value
            is (>= 0x2E80 and <= 0x9FFF)
                or (>= 0xF900 and <= 0xFAFF)
                or (>= 0xFF00 and <= 0xFFEF)
                or (>= 0x20000 and <= 0x3FFFF);
}
