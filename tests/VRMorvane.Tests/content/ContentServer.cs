using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace VRMorvane.Tests.Content;

/// <summary>
/// Serves a built tree over real HTTP on loopback, as a static server would, under a first path segment that says how
/// bundles are served: "ok", or broken on purpose ("gone", "cut", "stall", "damaged").
/// </summary>
internal sealed class ContentServer : IDisposable
{
    private readonly WebApplication _app;
    private readonly string _tree;
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> _requests = new();
    private int _bundleRequests;

    public ContentServer(string tree)
    {
        _tree = tree;
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        _app = builder.Build();
        _app.Run(Serve);
        // Off the game's context: the game thread blocks while it waits for a transfer.
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
        Address = _app.Urls.Single() + "/";
    }

    public string Address { get; }

    public int BundleRequests => Volatile.Read(ref _bundleRequests);

    /// <summary>The method and path of every request so far, in the order they arrived.</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    public string Url(string mode, string path) => $"{Address}{mode}/{path}";

    public void Dispose() => Task.Run(() => _app.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private async Task Serve(HttpContext context)
    {
        _requests.Enqueue($"{context.Request.Method} {context.Request.Path.Value}");
        var segments = context.Request.Path.Value!.TrimStart('/').Split('/', 2);
        var file = Path.Combine(_tree, segments.Length == 2 ? segments[1] : "");
        var bundle = file.EndsWith(".zip", StringComparison.Ordinal);
        if (bundle)
            Interlocked.Increment(ref _bundleRequests);
        if (!File.Exists(file) || (bundle && segments[0] == "gone"))
        {
            context.Response.StatusCode = 404;
            await context.Response.WriteAsync("not here");
            return;
        }
        var bytes = await File.ReadAllBytesAsync(file);
        context.Response.ContentLength = bytes.Length;
        if (!bundle || segments[0] == "ok")
        {
            await context.Response.Body.WriteAsync(bytes);
            return;
        }
        if (segments[0] == "damaged")
        {
            bytes[^1] ^= 0xFF;
            await context.Response.Body.WriteAsync(bytes);
            return;
        }
        await context.Response.Body.WriteAsync(bytes.AsMemory(0, bytes.Length / 2));
        await context.Response.Body.FlushAsync();
        if (segments[0] == "cut")
            context.Abort();
        else
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ContinueWith(_ => { });
    }
}
