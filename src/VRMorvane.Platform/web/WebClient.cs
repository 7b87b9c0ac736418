namespace VRMorvane.Platform;

/// <summary>
/// Sends web requests. Addresses under a base given to <see cref="Serve"/> are answered from a folder in process;
/// all others go out through HTTP. A request that the game thread starts completes on the game thread.
/// </summary>
public sealed class WebClient : IDisposable
{
    private const int BufferSize = 1 << 16;

    private readonly LocalTreeHandler _local;
    private readonly HttpClient _http;

    public WebClient()
        : this(new SocketsHttpHandler()) { }

    /// <summary>A client whose requests beyond the served folders go to <paramref name="network"/>, which it then owns.</summary>
    public WebClient(HttpMessageHandler network)
    {
        _local = new LocalTreeHandler(network);
        // Each request keeps its own stall time-out instead of one limit on the whole transfer.
        _http = new HttpClient(_local) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    /// <summary>Answers every address under <paramref name="baseAddress"/> from the files under <paramref name="folder"/>.</summary>
    public void Serve(Uri baseAddress, string folder) => _local.Add(baseAddress, folder);

    /// <summary>The file behind an address that is answered in process, or null for any other address.</summary>
    public string? LocalFileOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) ? _local.FileOf(address) : null;

    /// <summary>
    /// Sends the request and reads the whole answer. Progress runs from 0 to 1 over the body when its length is known,
    /// and is reported on the game thread (or the caller's context off it), at most once per turn of that.
    /// </summary>
    public Task<WebResponse> SendAsync(
        WebRequest request,
        IProgress<float>? progress = null,
        CancellationToken cancellationToken = default
    )
    {
        var mainThread = GameLoop.CurrentOrNull?.MainThread;
        var relay = progress is null ? null : new ProgressRelay(progress, mainThread ?? SynchronizationContext.Current);
        var transfer = Task.Run(() => Transfer(request, relay, cancellationToken), CancellationToken.None);
        if (mainThread is null)
            return transfer;

        // Count the transfer as a worker, so that a manual clock waits for it rather than running past it.
        var done = new TaskCompletionSource<WebResponse>();
        mainThread.CountWorkers(+1);
        transfer.ContinueWith(
            finished =>
            {
                mainThread.Post(_ => done.SetFromTask(finished), null);
                mainThread.CountWorkers(-1);
            },
            TaskScheduler.Default
        );
        return done.Task;
    }

    public void Dispose() => _http.Dispose();

    private async Task<WebResponse> Transfer(WebRequest request, ProgressRelay? progress, CancellationToken cancel)
    {
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        stall.CancelAfter(request.Timeout);
        var status = 0;
        try
        {
            using var message = ToMessage(request);
            using var response = await _http
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stall.Token)
                .ConfigureAwait(false);
            status = (int)response.StatusCode;
            stall.CancelAfter(request.Timeout);
            var length = response.Content.Headers.ContentLength;
            var body = await ReadBody(response.Content, length, request.Timeout, stall, progress).ConfigureAwait(false);
            var headers = Headers(response);
            if (!response.IsSuccessStatusCode)
                return new WebResponse(
                    request.Url,
                    status,
                    body,
                    headers,
                    WebError.Http,
                    $"HTTP {status} {response.ReasonPhrase}"
                );
            progress?.Report(1);
            return new WebResponse(request.Url, status, body, headers, WebError.None, "");
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            return Failed(request, status, WebError.Cancelled, "The request was cancelled.");
        }
        catch (OperationCanceledException)
        {
            return Failed(
                request,
                status,
                WebError.Timeout,
                $"Nothing arrived for {request.Timeout.TotalSeconds:0.##} s."
            );
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return Failed(request, status, WebError.Network, exception.Message);
        }
        catch (Exception exception)
            when (exception is UriFormatException or InvalidOperationException or ArgumentException)
        {
            return Failed(request, status, WebError.Network, $"Bad request {request}: {exception.Message}");
        }
    }

    private static async Task<byte[]> ReadBody(
        HttpContent content,
        long? length,
        TimeSpan timeout,
        CancellationTokenSource stall,
        ProgressRelay? progress
    )
    {
        await using var stream = await content.ReadAsStreamAsync(stall.Token).ConfigureAwait(false);
        using var body = new MemoryStream(length is > 0 and < int.MaxValue ? (int)length : BufferSize);
        var buffer = new byte[BufferSize];
        int read;
        while ((read = await stream.ReadAsync(buffer, stall.Token).ConfigureAwait(false)) > 0)
        {
            body.Write(buffer, 0, read);
            stall.CancelAfter(timeout);
            if (length > 0)
                progress?.Report((float)Math.Min(1.0, body.Length / (double)length.Value));
        }
        return body.ToArray();
    }

    private static HttpRequestMessage ToMessage(WebRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), request.Url);
        if (request.Body is not null)
            message.Content = new ByteArrayContent(request.Body);
        foreach (var (name, value) in request.Headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private static Dictionary<string, string> Headers(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (
            var (name, values) in response.Headers.Concat<KeyValuePair<string, IEnumerable<string>>>(
                response.Content.Headers
            )
        )
            headers[name] = string.Join(", ", values);
        return headers;
    }

    private static WebResponse Failed(WebRequest request, int status, WebError error, string text) =>
        new(request.Url, status, [], new Dictionary<string, string>(), error, text);

    /// <summary>Hands the latest fraction to the caller's thread, never queueing more than one report.</summary>
    private sealed class ProgressRelay(IProgress<float> target, SynchronizationContext? context)
    {
        private float _latest;
        private int _pending;

        public void Report(float fraction)
        {
            Volatile.Write(ref _latest, fraction);
            if (context is null)
            {
                target.Report(fraction);
                return;
            }
            if (Interlocked.Exchange(ref _pending, 1) == 0)
                context.Post(_ => Deliver(), null);
        }

        private void Deliver()
        {
            Volatile.Write(ref _pending, 0);
            target.Report(Volatile.Read(ref _latest));
        }
    }
}
