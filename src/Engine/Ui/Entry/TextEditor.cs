using System.Globalization;
using System.Text;

namespace Engine.Ui;

/// <summary>A text being typed: its caret, its limits, and what each key does to it.</summary>
internal sealed class TextEditor
{
    public string Text
    {
        get;
        set => (field, Caret) = (value, value.Length);
    } = "";

    /// <summary>The index in <see cref="Text"/> at which typing goes on.</summary>
    public int Caret { get; private set; }

    /// <summary>The caret's place counted in characters, some of which take two indices.</summary>
    public int CharactersBeforeCaret
    {
        get => CountCharacters(Text.AsSpan(0, Caret));
        set => Caret = Text.EnumerateRunes().Take(value).Sum(character => character.Utf16SequenceLength);
    }

    public static int CountCharacters(ReadOnlySpan<char> text)
    {
        var count = 0;
        foreach (var _ in text.EnumerateRunes())
            count++;
        return count;
    }

    /// <summary>Inserts a character at the caret, if a filter admits it and the result is acceptable.</summary>
    public void Insert(Rune typed, CharacterFilter filter, Predicate<string> isAcceptable)
    {
        var (before, after) = (Text[..Caret], Text[Caret..]);
        if (filter(before, typed, after) is { } admitted && isAcceptable($"{before}{admitted}{after}"))
            Join($"{before}{admitted}", after);
    }

    /// <summary>Obeys a key that moves the caret or deletes, and ignores any other.</summary>
    public void Press(Key key)
    {
        var next = Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        var previous = StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();
        switch (key)
        {
            case Key.Backspace:
                Join(Text[..previous], Text[Caret..]);
                break;
            case Key.Delete:
                Join(Text[..Caret], Text[next..]);
                break;
            case Key.Left or Key.Right:
                Caret = key == Key.Left ? previous : next;
                break;
            case Key.Home:
                Caret = Text.AsSpan(0, Caret).LastIndexOf('\n') + 1;
                break;
            case Key.End:
                Caret = Text.IndexOf('\n', Caret) is >= 0 and var end ? end : Text.Length;
                break;
        }
    }

    private void Join(string before, string after)
    {
        Text = before + after;
        Caret = before.Length;
    }
}
