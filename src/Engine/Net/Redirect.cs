using System.Net;

namespace Engine.Net;

/// <summary>
/// Which redirects a request follows: a few, each to http or https alone, and never from https down to http. Every
/// hop is checked, since the system's own following would take other schemes to the same host and port.
/// </summary>
public static class Redirect
{
    /// <summary>Enough for a move to another host and from http to https.</summary>
    public const int MostHops = 5;

    /// <summary>Whether an answer sends the request on elsewhere.</summary>
    public static bool IsOne(HttpStatusCode status) =>
        status
            is HttpStatusCode.MultipleChoices
                or HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect;

    /// <summary>Where an answer sends a request for an address, when that may be followed.</summary>
    /// <param name="refusal">Why not, in words for a log, when the result is null.</param>
    public static Uri? Target(Uri from, HttpResponseMessage answer, out string refusal)
    {
        refusal = "";
        if (!IsOne(answer.StatusCode) || answer.Headers.Location is not { } location)
            return null;

        var target = location.IsAbsoluteUri ? location : new Uri(from, location);
        refusal = Refusal(from, target);
        return refusal == "" ? target : null;
    }

    /// <summary>Why a hop from one address to another is not followed, or empty when it may be.</summary>
    public static string Refusal(Uri from, Uri to) =>
        (from.Scheme, to.Scheme) switch
        {
            (_, not ("http" or "https")) => $"a redirect to {to} is not followed: only http and https are.",
            ("https", "http") => $"a redirect from https down to {to} is not followed.",
            _ => "",
        };
}
