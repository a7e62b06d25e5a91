namespace Orvane;

/// <summary>Reads query parameters, without unescaping them.</summary>
public static class UriExtensions
{
    /// <summary>Finds the first parameter of a name; the value is empty when there is none.</summary>
    public static bool GetQuery(this Uri uri, string prefix, out string value)
    {
        var start = prefix + "=";
        var parameters = uri.Query is ['?', .. var query] ? query.Split('&') : [];
        var found = Array.Find(parameters, parameter => parameter.StartsWith(start, StringComparison.Ordinal));
        value = found?[start.Length..] ?? "";
        return found is not null;
    }
}
