namespace VRMorvane.Tests.Startup;

/// <summary>A network for the game that counts every connection it is asked to open, and opens none.</summary>
internal sealed class SocketGuard
{
    private int _attempts;
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _hosts = new();

    public int Attempts => Volatile.Read(ref _attempts);

    public IReadOnlyList<string> Hosts => [.. _hosts];

    /// <summary>A fresh handler for one run (the game's web client owns and disposes of it).</summary>
    public HttpMessageHandler Handler() =>
        new SocketsHttpHandler
        {
            ConnectCallback = (context, _) =>
            {
                Interlocked.Increment(ref _attempts);
                _hosts.Enqueue(context.DnsEndPoint.ToString());
                throw new HttpRequestException(
                    $"No socket may be opened, yet one was asked for {context.DnsEndPoint}."
                );
            },
        };
}
