namespace Orvane;

/// <summary>Adds query parameters, without escaping them.</summary>
public static class UriBuilderExtensions
{
    public static void AppendQuery(this UriBuilder uriBuilder, string query) =>
        uriBuilder.Query = uriBuilder.Query.Length > 1 ? $"{uriBuilder.Query[1..]}&{query}" : query;

    public static void AppendQuery(this UriBuilder uriBuilder, string prefix, string value) =>
        uriBuilder.AppendQuery($"{prefix}={value}");
}
