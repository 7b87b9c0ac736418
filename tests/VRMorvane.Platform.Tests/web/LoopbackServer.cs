/*
 * Accepts connections on a loopback port and answers each one with the reply registered for its
 * path, so that client code can meet whole, broken and stalled answers. The constructor starts the
 * accept loop, which hands each connection to its own task; that task reads one request, adds it
 * to Received, looks up the path and writes head and body. Register a path with On before
 * requesting it, because an unknown one gets a 404. Dispose cancels the shared token, which ends
 * the accept loop and releases the replies left hanging.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VRMorvane.Platform.Tests;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 that can misbehave on purpose: each path maps to what goes down the wire and
/// whether the connection is then cut or left hanging.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Url reads the chosen one back from the listener.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Dictionary<string, Reply> _replies = [];

    public LoopbackServer()
    {
        _listener.Start();
        // Off the game's context: the game thread blocks while it waits for a transfer.
        _ = Task.Run(Accept);
    }

    public enum Ending
    {
        Close,
        Cut,
        Hang,
    }

    /// <summary>The request line, headers and body of every request, in arrival order.</summary>
    public List<string> Received { get; } = [];

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

    public void On(string path, int status, string body, Ending ending = Ending.Close, int? claimedLength = null) =>
        On(path, status, Encoding.UTF8.GetBytes(body), ending, claimedLength);

    /// <summary>
    /// Registering a path again replaces its reply. A claimedLength overrides only the
    /// Content-Length header: 1000 with the body "half" leaves the client waiting for 996 bytes
    /// that never come.
    /// </summary>
    public void On(string path, int status, byte[] body, Ending ending = Ending.Close, int? claimedLength = null) =>
        _replies[path] = new Reply(status, body, ending, claimedLength);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task Accept()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception)
            {
                return;
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var request = await ReadRequest(stream);
        // Connections are served in parallel tasks, so adding to the shared list needs the lock.
        lock (Received)
            Received.Add(request);
        // The second word of the request line is the key: "GET /busy HTTP/1.1" gives "/busy".
        var path = request.Split(' ')[1];
        var reply = _replies.GetValueOrDefault(path) ?? new Reply(404, "missing"u8.ToArray(), Ending.Close, null);
        var head =
            $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
            + $"Content-Length: {reply.ClaimedLength ?? reply.Body.Length}\r\nX-Test: yes\r\nConnection: close\r\n\r\n";
        try
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(reply.Body);
            await stream.FlushAsync();
            if (reply.Ending == Ending.Hang)
                await Task.Delay(Timeout.Infinite, _stop.Token);
            // Lingering for zero seconds makes the disposal of the client reset the connection
            // instead of closing it in order.
            if (reply.Ending == Ending.Cut)
                client.Client.LingerState = new LingerOption(true, 0);
        }
        catch (Exception)
        {
            // The test is over or the client gave up.
        }
    }

    private static async Task<string> ReadRequest(NetworkStream stream)
    {
        var bytes = new List<byte>();
        var one = new byte[1];
        // Reading byte by byte stops exactly after the blank line, which leaves the body in the
        // stream for the exact read below. A read of 0 means the peer closed.
        while (!EndsWith(bytes, "\r\n\r\n"u8) && await stream.ReadAsync(one) > 0)
            bytes.Add(one[0]);
        var head = Encoding.ASCII.GetString([.. bytes]);
        var lengthLine = head.Split("\r\n")
            .FirstOrDefault(line => line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase));
        var length = lengthLine is null ? 0 : int.Parse(lengthLine["Content-Length:".Length..].Trim());
        var body = new byte[length];
        await stream.ReadExactlyAsync(body);
        return head + Encoding.UTF8.GetString(body);
    }

    private static bool EndsWith(List<byte> bytes, ReadOnlySpan<byte> end) =>
        bytes.Count >= end.Length && bytes.Skip(bytes.Count - end.Length).SequenceEqual(end.ToArray());

    private sealed record Reply(int Status, byte[] Body, Ending Ending, int? ClaimedLength);
}
