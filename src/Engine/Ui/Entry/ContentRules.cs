/*
 * Judges one typed character by the text on either side of it, returning the character to insert
 * or null. The rules must let a half-typed entry through, so they don't prove that the whole text
 * is a valid number or address. Names take their own path because they can alter the character.
 */
using System.Text;

namespace Engine.Ui;

/// <summary>What each <see cref="ContentType"/> lets the player type.</summary>
internal static class ContentRules
{
    private const string AddressPunctuation = "!#$%&'*+-/=?^_`{|}~";

    public static bool IsSecret(this ContentType type) => type is ContentType.Password or ContentType.Pin;

    public static Rune? Admit(this ContentType type, string before, Rune typed, string after)
    {
        if (type == ContentType.Name)
            return AdmitToName(before, typed, after);

        // Characters beyond ASCII become '\0', which the restrictive rules refuse; the default
        // case still returns the typed character itself.
        var ascii = typed.IsAscii ? (char)typed.Value : '\0';
        var isAdmitted = type switch
        {
            ContentType.IntegerNumber => FitsNumber(before, ascii, after),
            ContentType.DecimalNumber => FitsNumber(before, ascii, after)
                || (ascii == '.' && !after.StartsWith('-') && !(before + after).Contains('.')),
            ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(ascii),
            ContentType.EmailAddress => FitsAddress(before, ascii, after),
            ContentType.Pin => char.IsAsciiDigit(ascii),
            _ => true,
        };
        return isAdmitted ? typed : null;
    }

    /// <summary>
    /// Nothing may go before a minus: with "-5" after the caret, a 3 is refused.
    /// </summary>
    private static bool FitsNumber(string before, char typed, string after) =>
        !after.StartsWith('-') && (char.IsAsciiDigit(typed) || (typed == '-' && before == ""));

    private static bool FitsAddress(string before, char typed, string after) =>
        typed switch
        {
            '@' => !(before + after).Contains('@'),
            '.' => !before.EndsWith('.') && !after.StartsWith('.'),
            _ => char.IsAsciiLetterOrDigit(typed) || AddressPunctuation.Contains(typed),
        };

    private static Rune? AdmitToName(string before, Rune typed, string after)
    {
        if (Rune.IsLetter(typed))
            return before is "" or [.., ' '] ? Rune.ToUpperInvariant(typed) : typed;

        // A joint needs a non-joint before it and none after it, so "Ann" takes a space but "Ann "
        // takes no second one.
        var isApart = before is [.., var last] && !IsJoint(last) && !(after is [var next, ..] && IsJoint(next));
        return IsJoint(typed.Value) && isApart ? typed : null;

        static bool IsJoint(int character) => character is ' ' or '-' or '\'';
    }
}
