using System.Net.Http.Headers;
using System.Text;

namespace Orvane.Networking;

/// <summary>Where in a request a parameter goes.</summary>
internal enum HttpPart
{
    Header,
    Query,
    Segment,

    /// <summary>The parameter's name is the content type. Of several bodies, the last is sent.</summary>
    Body,
}

/// <summary>A request as it is being put together. No value given to it can change the request's shape.</summary>
internal sealed class HttpCall(string method, string baseUrl, string? resource)
{
    private readonly List<(HttpPart Kind, string Name, string Value)> parameters = [];

    public IReadOnlyList<(HttpPart Kind, string Name, string Value)> Parameters => parameters;

    public string Address
    {
        get
        {
            var address = string.IsNullOrEmpty(resource)
                ? baseUrl
                : $"{baseUrl.TrimEnd('/')}/{resource.TrimStart('/')}";
            foreach (var (name, value) in All(HttpPart.Segment))
                address = address.Replace($"{{{name}}}", Uri.EscapeDataString(value));
            foreach (var (name, value) in All(HttpPart.Query))
                address +=
                    $"{(address.Contains('?') ? '&' : '?')}{Uri.EscapeDataString(name)}={Uri.EscapeDataString(value)}";
            return address;
        }
    }

    public IEnumerable<(string Name, string Value)> All(HttpPart kind) =>
        parameters.Where(part => part.Kind == kind).Select(part => (part.Name, part.Value));

    public void Add(HttpPart kind, string name, string value)
    {
        if (kind == HttpPart.Header && (name + value).AsSpan().ContainsAny('\r', '\n', '\0'))
            throw new ArgumentException("A header cannot hold a line break.", nameof(value));
        // Escaping leaves dots as they are, and these would lead out of the resource's path.
        if (kind == HttpPart.Segment && value is "." or "..")
            throw new ArgumentException("A URL segment cannot be only dots.", nameof(value));

        parameters.Add((kind, name, value));
    }

    public HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(new HttpMethod(method), new Uri(Address, UriKind.Absolute));
        foreach (var (contentType, body) in All(HttpPart.Body).TakeLast(1))
            message.Content = new StringContent(body, Encoding.UTF8, MediaTypeHeaderValue.Parse(contentType));

        foreach (var (name, value) in All(HttpPart.Header))
        {
            // Headers that describe the body are kept with it, and replace what it says of itself.
            if (message.Headers.TryAddWithoutValidation(name, value) || message.Content is not { Headers: var ofBody })
                continue;
            ofBody.Remove(name);
            ofBody.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}
