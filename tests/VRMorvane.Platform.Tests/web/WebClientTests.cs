/*
 * Checks the web client against two sources: a temporary folder served under a made-up base
 * address, and a loopback HTTP server that can answer, cut or stall. The tests send a request and
 * let the game loop run until its task is finished, then inspect the response's status, error kind
 * and text. Failures are expected as values in the response, not as exceptions. The folder is
 * filled and mapped in the constructor, before any request, and each test gets its own set of
 * loop, client, server and folder.
 */
using System.Text;

namespace VRMorvane.Platform.Tests;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// The .invalid domain is reserved and does not resolve, so a successful answer under this
    /// address has to come from the mapped folder.
    /// </summary>
    private const string Base = "https://content.test.invalid/tree/";

    private readonly TestLoop _game = new();
    private readonly WebClient _client = new();
    private readonly LoopbackServer _server = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("web-tree-").FullName;

    public WebClientTests()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "tree", "Android"));
        Directory.CreateDirectory(Path.Combine(_folder, "tree", "web"));
        // The file starts with a UTF-8 byte order mark and has a space in its name. The test asks
        // for "catalog%201.json" and expects the text "{}", so the name must be unescaped and the
        // mark dropped.
        File.WriteAllBytes(Path.Combine(_folder, "tree", "Android", "catalog 1.json"), [0xEF, 0xBB, 0xBF, .. "{}"u8]);
        File.WriteAllText(Path.Combine(_folder, "tree", "web", "index.html"), "<p>news</p>");
        // Lies beside the served "tree" folder, as bait for the paths that try to climb out of it.
        File.WriteAllText(Path.Combine(_folder, "secret.txt"), "outside");
        _client.Serve(new Uri(Base), Path.Combine(_folder, "tree"));
    }

    /// <summary>
    /// "web/" has to find index.html. In the last case the escaped slashes decode to
    /// "Android/../../secret.txt", which leads to a file that exists, so the 404 shows that the
    /// climb was refused and not merely that nothing was there.
    /// </summary>
    [Theory]
    [InlineData("Android/catalog%201.json", 200, "{}")]
    [InlineData("web/", 200, "<p>news</p>")]
    [InlineData("Android/missing.json", 404, null)]
    [InlineData("Android/..%2F..%2Fsecret.txt", 404, null)]
    public void The_local_tree_answers_like_a_static_server(string path, int status, string? text)
    {
        var response = Send(WebRequest.Get(Base + path));

        Assert.Equal(status, response.Status);
        Assert.Equal(status == 200 ? WebError.None : WebError.Http, response.Error);
        if (text is not null)
            Assert.Equal(text, response.Text);
        else
            Assert.Contains("404", response.Text);
    }

    [Fact]
    public void A_path_above_the_tree_is_never_read_from_disk()
    {
        // Here the dots are escaped instead of the slashes. Only failure and the absence of the
        // file's text are asserted, whatever status comes back.
        var response = Send(WebRequest.Get(Base + "%2E%2E/secret.txt"));

        Assert.False(response.IsSuccess);
        Assert.DoesNotContain("outside", response.Text);
    }

    [Fact]
    public void Progress_and_the_answer_arrive_on_the_game_thread()
    {
        var gameThread = Environment.CurrentManagedThreadId;
        var reports = new List<(float Fraction, int Thread)>();
        // Progress<T> would post its reports through the synchronization context; this reporter
        // calls straight through, so the recorded thread is the one on which the client reported.
        var progress = new Reporter(fraction => reports.Add((fraction, Environment.CurrentManagedThreadId)));
        var threadAfterAwait = 0;

        async Task<WebResponse> Run()
        {
            var response = await _client.SendAsync(WebRequest.Get(Base + "Android/catalog%201.json"), progress);
            threadAfterAwait = Environment.CurrentManagedThreadId;
            return response;
        }

        Assert.True(_game.Finish(Run()).IsSuccess);
        Assert.Equal(gameThread, threadAfterAwait);
        Assert.NotEmpty(reports);
        Assert.All(reports, report => Assert.Equal(gameThread, report.Thread));
        Assert.Equal(1f, reports[^1].Fraction);
    }

    [Fact]
    public void Requests_over_http_carry_method_headers_and_body()
    {
        _server.On("/api/login", 200, "ok");
        var request = WebRequest.Post(_server.Url("/api/login"), "{\"id\":1}"u8.ToArray(), "application/json");
        request.Headers["X-Player"] = "42";

        var response = Send(request);

        Assert.True(response.IsSuccess, response.ErrorText);
        Assert.Equal("ok", response.Text);
        // The server sends "X-Test"; the lower-case lookup shows that header names match in any
        // case.
        Assert.Equal("yes", response.Headers["x-test"]);
        // Single also proves that the request was sent once, without a repeat.
        var received = Assert.Single(_server.Received);
        Assert.StartsWith("POST /api/login HTTP/1.1", received);
        Assert.Contains("X-Player: 42", received);
        Assert.Contains("Content-Type: application/json", received);
        Assert.EndsWith("{\"id\":1}", received);
    }

    [Fact]
    public void Failures_are_told_apart_and_an_error_body_stays_readable()
    {
        _server.On("/busy", 503, "try later");
        // Both replies promise 1000 bytes and send 4. One connection is then reset, which must
        // read as a network error; the other stays open, so only the request's own 0.3 second
        // timeout can end it.
        _server.On("/cut", 200, "half", LoopbackServer.Ending.Cut, claimedLength: 1000);
        _server.On("/stall", 200, "half", LoopbackServer.Ending.Hang, claimedLength: 1000);
        var stallRequest = new WebRequest("GET", _server.Url("/stall")) { Timeout = TimeSpan.FromSeconds(0.3) };

        var busy = Send(WebRequest.Get(_server.Url("/busy")));
        var cut = Send(WebRequest.Get(_server.Url("/cut")));
        var stall = Send(stallRequest);
        // Nothing is expected to listen on port 1, so no HTTP answer arrives and the status stays
        // 0.
        var nobody = Send(WebRequest.Get("http://127.0.0.1:1/"));

        Assert.Equal((503, WebError.Http, "try later"), (busy.Status, busy.Error, busy.Text));
        Assert.Equal(WebError.Network, cut.Error);
        Assert.Equal(WebError.Timeout, stall.Error);
        Assert.Equal((0, WebError.Network), (nobody.Status, nobody.Error));
        Assert.All([cut, stall, nobody], response => Assert.NotEmpty(response.ErrorText));
    }

    [Fact]
    public void A_cancelled_request_ends_as_cancelled()
    {
        _server.On("/stall", 200, "half", LoopbackServer.Ending.Hang, claimedLength: 1000);
        using var cancel = new CancellationTokenSource();
        // The cancel follows without a turn of the game loop in between. The task must still
        // finish with a response, whose error says Cancelled, rather than throw.
        var pending = _client.SendAsync(WebRequest.Get(_server.Url("/stall")), null, cancel.Token);
        cancel.Cancel();

        Assert.Equal(WebError.Cancelled, _game.Finish(pending).Error);
    }

    /// <summary>
    /// The folder goes last, once the server, the client and the loop that could still be working
    /// have been disposed.
    /// </summary>
    public void Dispose()
    {
        _server.Dispose();
        _client.Dispose();
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private WebResponse Send(WebRequest request) => _game.Finish(_client.SendAsync(request));

    private sealed class Reporter(Action<float> report) : IProgress<float>
    {
        public void Report(float value) => report(value);
    }
}
