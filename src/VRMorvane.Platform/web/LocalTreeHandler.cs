/*
 * Keeps a list of base addresses with their folders, which Add extends and both SendAsync and
 * FileOf search in the order of adding. The first base that matches settles the outcome, so a file
 * missing there gives 404 or null and later trees are not tried. Answer and FileOf both turn the
 * rest of the address into a path through Resolve and take a folder to mean its index.html; keep
 * the two in step, or FileOf will name a file other than the one served.
 */
using System.Collections.Immutable;
using System.Net;
using System.Net.Http.Headers;

namespace VRMorvane.Platform;

/// <summary>
/// Answers the addresses under a base address from a folder, as a static web server would, without a socket. Every
/// other address goes on to the network.
/// </summary>
internal sealed class LocalTreeHandler(HttpMessageHandler network) : DelegatingHandler(network)
{
    /// <summary>
    /// Replaced whole and not changed in place, so a request looping over it keeps its own snapshot
    /// while Add runs on another thread.
    /// </summary>
    private ImmutableArray<(Uri Base, string Folder)> _trees = [];

    public void Add(Uri baseAddress, string folder)
    {
        // The closing slash makes the base end at a segment: "/data/" does not match
        // "/database/x", and what is cut off after it has no leading slash.
        if (!baseAddress.AbsolutePath.EndsWith('/'))
            baseAddress = new Uri(baseAddress.AbsoluteUri + "/");
        // The lambda may run again when another Add gets in first, so it must have no side
        // effects. Resolve relies on the folder being a full path without a closing separator.
        ImmutableInterlocked.Update(
            ref _trees,
            trees => trees.Add((baseAddress, Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder))))
        );
    }

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var url = request.RequestUri!;
        foreach (var (baseAddress, folder) in _trees)
        {
            // The ordinal prefix test makes the cut exact: base "/data/" and path "/data/a/b.json"
            // leave "a/b.json". A query is not part of AbsolutePath and plays no part.
            if (
                baseAddress.IsBaseOf(url)
                && url.AbsolutePath.StartsWith(baseAddress.AbsolutePath, StringComparison.Ordinal)
            )
                return Task.FromResult(Answer(request, url.AbsolutePath[baseAddress.AbsolutePath.Length..], folder));
        }
        return base.SendAsync(request, cancellationToken);
    }

    /// <summary>The existing file that an address served in process stands for, or null.</summary>
    public string? FileOf(Uri url)
    {
        foreach (var (baseAddress, folder) in _trees)
        {
            if (
                !baseAddress.IsBaseOf(url)
                || !url.AbsolutePath.StartsWith(baseAddress.AbsolutePath, StringComparison.Ordinal)
            )
                continue;
            var file = Resolve(url.AbsolutePath[baseAddress.AbsolutePath.Length..], folder);
            if (file is not null && Directory.Exists(file))
                file = Path.Combine(file, "index.html");
            return file is not null && File.Exists(file) ? file : null;
        }
        return null;
    }

    private static HttpResponseMessage Answer(HttpRequestMessage request, string path, string folder)
    {
        // A post reads the file as a get does: the tree's fixed replies stand in for a game server's requests.
        if (request.Method != HttpMethod.Get && request.Method != HttpMethod.Head && request.Method != HttpMethod.Post)
            return Plain(request, HttpStatusCode.MethodNotAllowed);
        var file = Resolve(path, folder);
        // An empty path, the base itself, resolves to the folder and so to its index.html.
        if (file is not null && Directory.Exists(file))
            file = Path.Combine(file, "index.html");
        if (file is null || !File.Exists(file))
            return Plain(request, HttpStatusCode.NotFound);

        var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16, useAsync: true);
        // StreamContent takes over the stream and closes it with the response. A HEAD answer has
        // no such owner, so its stream is closed here, while its length header still gives the
        // file's size.
        var content =
            request.Method == HttpMethod.Head ? new ByteArrayContent([]) : (HttpContent)new StreamContent(stream);
        if (request.Method == HttpMethod.Head)
            stream.Dispose();
        content.Headers.ContentLength = new FileInfo(file).Length;
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(MediaType(file));
        return new HttpResponseMessage(HttpStatusCode.OK) { RequestMessage = request, Content = content };
    }

    /// <summary>The file for a path below the base address, or null for a path that would leave the folder.</summary>
    private static string? Resolve(string path, string folder)
    {
        // Splitting comes before unescaping, so an encoded slash, as in "a%2Fb", stays inside its
        // segment and is refused below instead of becoming a separator.
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString).ToArray();
        if (segments.Any(segment => segment is "." or ".." || segment.Contains('/') || segment.Contains('\\')))
            return null;
        var file = Path.GetFullPath(Path.Combine([folder, .. segments]));
        // With the separator added, folder "/srv/tree" does not accept "/srv/tree2/x". The check
        // also catches a segment that Path.Combine takes as rooted, which would discard the
        // folder.
        return file == folder || file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? file
            : null;
    }

    private static HttpResponseMessage Plain(HttpRequestMessage request, HttpStatusCode status) =>
        new(status)
        {
            RequestMessage = request,
            Content = new StringContent($"{(int)status} {status}: {request.RequestUri!.AbsolutePath}"),
        };

    private static string MediaType(string file) =>
        Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".json" => "application/json",
            ".csv" => "text/csv; charset=utf-8",
            ".txt" or "" => "text/plain; charset=utf-8",
            ".html" => "text/html; charset=utf-8",
            ".css" => "text/css",
            ".png" => "image/png",
            ".zip" => "application/zip",
            _ => "application/octet-stream",
        };
}
