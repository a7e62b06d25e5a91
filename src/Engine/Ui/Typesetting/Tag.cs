using System.Globalization;

namespace Engine.Ui;

/// <summary>A well-formed tag of a known kind, such as <c>&lt;size=75%&gt;</c>.</summary>
/// <param name="Name">Its kind, in lower case.</param>
/// <param name="Value">What follows the name, without the equals sign and quotes.</param>
/// <param name="Start">Where in the text it begins.</param>
/// <param name="End">Where the text goes on after it.</param>
/// <param name="Closes">Whether it is a closing tag.</param>
internal sealed record Tag(string Name, string Value, int Start, int End, bool Closes)
{
    /// <summary>Whether it stands for a character, rather than enclosing some.</summary>
    public bool StandsAlone => Name is "br" or "sprite";

    /// <summary>Whether it changes a setting for all that follows, up to the next tag of its kind, and has no partner.</summary>
    public bool Sets => Name == "alpha";

    /// <summary>Whether the tag means something: a known name, with a value that suits it.</summary>
    private bool IsSound =>
        Closes
            ? Value == "" && !StandsAlone
            : Name switch
            {
                "br" => Value is "" or "/",
                "sprite" => true,
                "alpha" => ReadAlpha() is not null,
                _ => ApplyTo(default) is not null,
            };

    /// <summary>Reads the tag whose angle bracket is at an index; null for anything that is to show as it stands.</summary>
    public static Tag? Read(string text, int start)
    {
        var rest = text.AsSpan(start + 1);
        var length = rest.IndexOfAny('<', '>');
        if (length <= 0 || rest[length] != '>')
            return null;

        var closes = rest[0] == '/';
        var body = rest[(closes ? 1 : 0)..length];
        var nameLength = body.IndexOfAny("= /") is >= 0 and var found ? found : body.Length;
        var name = body[..nameLength].ToString().ToLowerInvariant();
        var tag = new Tag(name, Unquote(body[nameLength..]), start, start + length + 2, closes);
        return tag.IsSound ? tag : null;
    }

    /// <summary>The emphasis inside this opening tag; null when its name or value means nothing.</summary>
    public Emphasis? ApplyTo(Emphasis outer) =>
        Name switch
        {
            "b" when Value == "" => outer with { Style = outer.Style | FontStyle.Bold },
            "i" when Value == "" => outer with { Style = outer.Style | FontStyle.Italic },
            "color" when ReadColour() is { } colour => outer with { Colour = colour },
            "link" when Value != "" => outer with { Link = Value },
            "size" => Resize(outer),
            _ => null,
        };

    /// <summary>The opacity that an alpha tag gives, from two hexadecimal digits as in <c>&lt;alpha=#7f&gt;</c>.</summary>
    public float? ReadAlpha() =>
        Value is ['#', _, _]
        && byte.TryParse(Value.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var alpha)
            ? alpha / 255f
            : null;

    /// <summary>The sprite that a sprite tag names, as <c>index=2</c>, <c>name="coin"</c> or the bare value.</summary>
    public Sprite? ChooseSprite(IReadOnlyList<Sprite>? sprites)
    {
        var choice = Unquote(Value.AsSpan(Value.IndexOf('=') + 1));
        return int.TryParse(choice, CultureInfo.InvariantCulture, out var index)
            ? sprites?.ElementAtOrDefault(index)
            : sprites?.FirstOrDefault(sprite => sprite.Name == choice);
    }

    private static string Unquote(ReadOnlySpan<char> value)
    {
        value = value.TrimStart('=').Trim();
        return (value is ['"', .. var inner, '"'] ? inner : value).ToString();
    }

    private Emphasis? Resize(Emphasis outer)
    {
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        var digits = Value.AsSpan().TrimEnd('%');
        if (!float.TryParse(digits, Plain, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return null;

        return Value switch
        {
            [.., '%'] => outer with { Scale = number / 100, Addition = 0 },
            ['+' or '-', ..] => outer with { Scale = 1, Addition = number },
            _ => outer with { Scale = 0, Addition = number },
        };
    }

    private Colour? ReadColour() =>
        Value.ToLowerInvariant() switch
        {
            "black" => Colour.Black,
            "blue" => Colour.Blue,
            "green" => Colour.Green,
            "grey" => Colour.Grey,
            "orange" => new Colour(1, 0.5f, 0),
            "purple" => new Colour(0.63f, 0.13f, 0.94f),
            "red" => Colour.Red,
            "white" => Colour.White,
            "yellow" => Colour.Yellow,
            _ => Colour.TryParse(Value, out var colour) ? colour : null,
        };
}
