namespace Template;

/// <summary>Escapes the characters that a cloud database does not allow in a key.</summary>
public static class FirebaseHelper
{
    // The ampersand goes first and comes back last, since every escape begins with one.
    private static readonly (string Plain, string Escaped)[] escapes =
    [
        ("&", "&amp"),
        (".", "&dot"),
        ("$", "&dollar"),
        ("#", "&hash"),
        ("[", "&osb"),
        ("]", "&csb"),
        ("/", "&slash"),
    ];

    public static string EncodeKey(string key) =>
        escapes.Aggregate(key, (text, escape) => text.Replace(escape.Plain, escape.Escaped));

    public static string DecodeKey(string key) =>
        escapes.Reverse().Aggregate(key, (text, escape) => text.Replace(escape.Escaped, escape.Plain));
}
