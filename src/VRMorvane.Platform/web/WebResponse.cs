namespace VRMorvane.Platform;

/// <summary>The end of a web request. It never throws: a failure is told by <see cref="Error"/>.</summary>
public sealed class WebResponse
{
    private string? _text;

    public WebResponse(
        string url,
        int status,
        byte[] body,
        IReadOnlyDictionary<string, string> headers,
        WebError error,
        string errorText
    )
    {
        Url = url;
        Status = status;
        Body = body;
        Headers = headers;
        Error = error;
        ErrorText = errorText;
    }

    public string Url { get; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; }

    /// <summary>What arrived, also on an HTTP error.</summary>
    public byte[] Body { get; }

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => _text ??= Utf8Text.Decode(Body);

    /// <summary>Response and content headers, by case-insensitive name.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; }

    public WebError Error { get; }

    /// <summary>Says what went wrong, for a log line; empty on success.</summary>
    public string ErrorText { get; }

    public bool IsSuccess => Error == WebError.None;

    public override string ToString() => IsSuccess ? $"{Status} {Url}" : $"{Error} {Url}: {ErrorText}";
}
