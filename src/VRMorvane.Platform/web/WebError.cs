namespace VRMorvane.Platform;

/// <summary>How a web request ended. Network and HTTP failures are told apart: only the latter has a server's answer.</summary>
public enum WebError
{
    None,

    /// <summary>No answer: the address could not be reached or the connection broke off.</summary>
    Network,

    /// <summary>The server answered with a status outside 200-299. The body is still there to read.</summary>
    Http,

    /// <summary>Nothing arrived for longer than the request's time-out.</summary>
    Timeout,

    Cancelled,
}
