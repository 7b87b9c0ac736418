namespace VRMorvane.Platform;

/// <summary>One request for the <see cref="WebClient"/>.</summary>
public sealed class WebRequest
{
    public WebRequest(string method, string url)
    {
        Method = method;
        Url = url;
    }

    public string Method { get; }

    public string Url { get; }

    /// <summary>Request headers, content headers (such as "Content-Type") included.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; init; }

    /// <summary>How long the transfer may go without receiving anything, from the start and between pieces.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public static WebRequest Get(string url) => new("GET", url);

    public static WebRequest Post(string url, byte[] body, string contentType)
    {
        var request = new WebRequest("POST", url) { Body = body };
        request.Headers["Content-Type"] = contentType;
        return request;
    }

    public override string ToString() => $"{Method} {Url}";
}
