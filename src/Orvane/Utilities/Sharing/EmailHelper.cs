using System.Diagnostics.CodeAnalysis;

namespace Orvane.Helper;

/// <summary>Checks e-mail addresses, and starts a message in the player's mail program.</summary>
public static class EmailHelper
{
    /// <summary>Escapes a text for a URL; a space becomes "%20".</summary>
    public static string EscapeText(string? text) => Uri.EscapeDataString(text ?? "");

    /// <summary>Trims the spaces from an address, and says whether it has roughly the shape of one.</summary>
    public static bool ValidateAddress([NotNullWhen(true), NotNullIfNotNull(nameof(address))] ref string? address)
    {
        address = address?.Trim(' ');
        return address is [not '@', .., not ('@' or '.')] && address.Contains('@');
    }

    /// <summary>Gives false, and opens nothing, for an address that is not valid.</summary>
    public static bool SendEmail(string? address, string? subject, string? body)
    {
        if (!ValidateAddress(ref address))
            return false;

        // Escaped, so that an address cannot add recipients or headers of its own.
        var at = address.LastIndexOf('@');
        var recipient = $"{EscapeText(address[..at])}@{EscapeText(address[(at + 1)..])}";
        return Links.Open($"mailto:{recipient}?subject={EscapeText(subject)}&body={EscapeText(body)}");
    }
}
