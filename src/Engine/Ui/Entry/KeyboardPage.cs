/*
 * Builds the key rows of an on-screen keyboard page from strings split at single spaces, and gives
 * each key's relative width. FirstFor picks the opening page from the request; Letters and Symbols
 * each build a fresh page whose bottom row carries the key naming the other.
 */
namespace Engine.Ui;

/// <summary>One arrangement of the on-screen keyboard's keys: characters, and the keys named here.</summary>
internal sealed class KeyboardPage(params string[] rows)
{
    /// <summary>
    /// Key names must contain no space, or Split would break them up, and be longer than one
    /// character, by which WidthOf tells them from characters.
    /// </summary>
    public const string Shift = "shift";
    public const string Erase = "erase";
    public const string Space = "space";
    public const string NewLine = "new-line";
    public const string ToSymbols = "#+=";
    public const string ToLetters = "abc";

    private const string Digits = "1 2 3 4 5 6 7 8 9 0";

    public string[][] Rows { get; } = Array.ConvertAll(rows, row => row.Split(' '));

    /// <summary>The width of the longest row, in ordinary keys.</summary>
    public float Width => Rows.Max(row => row.Sum(WidthOf));

    public static KeyboardPage FirstFor(KeyboardRequest request) =>
        request.Type switch
        {
            KeyboardType.NumberPad => new("1 2 3", "4 5 6", "7 8 9", $"0 {Erase}"),
            KeyboardType.PhonePad => new("1 2 3", "4 5 6", "7 8 9", $"+ 0 {Erase}"),
            KeyboardType.NumbersAndPunctuation => Symbols(request),
            _ => Letters(request, capitals: false),
        };

    public static KeyboardPage Letters(KeyboardRequest request, bool capitals)
    {
        return new(
            Digits,
            Cased("q w e r t y u i o p"),
            Cased("a s d f g h j k l"),
            $"{Shift} {Cased("z x c v b n m")} {Erase}",
            BottomRow(request, ToSymbols)
        );

        // Only the letters are passed through here, since upper-casing a whole row would also
        // change the names of Shift and Erase.
        string Cased(string keys) => capitals ? keys.ToUpperInvariant() : keys;
    }

    public static KeyboardPage Symbols(KeyboardRequest request) =>
        new(
            Digits,
            "@ # $ % & * ( ) [ ]",
            "- _ + = / \\ ~ < >",
            $"! ? : ; ' \" , {Erase}",
            BottomRow(request, ToLetters)
        );

    /// <summary>
    /// A first row of three keys marks a number pad. On a letter page the bottom row comes to 1.5 +
    /// 1 + 5 + 1 + 1.5 = 10, as wide as the ten digits.
    /// </summary>
    public float WidthOf(string key) =>
        key switch
        {
            Space => 5,
            // The keys of a number pad are all alike.
            _ when key.Length > 1 && Rows[0].Length > 3 => 1.5f,
            _ => 1,
        };

    private static string BottomRow(KeyboardRequest request, string pageKey)
    {
        var extra = request.Type switch
        {
            KeyboardType.EmailAddress => "@",
            KeyboardType.Url => "/",
            _ => ",",
        };
        return $"{pageKey} {extra} {Space} . {(request.Multiline ? NewLine : pageKey)}";
    }
}
