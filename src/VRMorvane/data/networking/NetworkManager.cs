using CustomDebugLog;

namespace TavoNetworking;

/// <summary>Sends a game request over the platform's web client and hands back the reply text.</summary>
public static class NetworkManager
{
    /// <summary>The error of a request that got no answer.</summary>
    public const string ApiErrorMessage = "api error";

    /// <summary>The reply text; an HTTP error status returns its body like any other.</summary>
    /// <param name="signIn">Whether the reply carries credentials, which keeps it out of the log.</param>
    /// <exception cref="ApiException">No answer came.</exception>
    public static async Task<string> GetTextAsync(WebRequest req, bool signIn = false) =>
        (await SendAsync(req, signIn)).Text;

    /// <summary>The reply text as it came, as a one-value observable.</summary>
    public static Observable<string> CallApi(WebRequest request, bool signIn = false) =>
        GetTextAsync(request, signIn).ToObservable();

    /// <summary>The reply read into a new <typeparamref name="TRes"/>, as a one-value observable.</summary>
    public static Observable<TRes> CallApi<TRes>(WebRequest request, string sessionKey = "", bool signIn = false)
        where TRes : new() => ParsedAsync<TRes>(request, sessionKey, signIn).ToObservable();

    /// <summary>Gives <paramref name="res"/> at once, without a request.</summary>
    public static Observable<TRes> CallApiOffline<TReq, TRes>(TReq req, TRes res) => Observable.Return(res);

    /// <summary>A text file shipped with the game under <paramref name="path"/>, written to the log as it is read.</summary>
    /// <exception cref="FileNotFoundException">No such text is shipped.</exception>
    public static async Task<string> GetTextAsyncLocal(string path)
    {
        var text =
            await VRMorvane.Core.BuiltInResources.Current.LoadAsync<TextAsset>(path)
            ?? throw new FileNotFoundException($"No text is shipped under \"{path}\".", path);
        Debug.Log(text.Text, "LocalApi", Debug.AutoColor);
        return text.Text;
    }

    /// <summary><see cref="GetTextAsync"/> with a limit of unscaled time, checked once a frame.</summary>
    /// <exception cref="TimeoutException">No answer within the limit.</exception>
    public static async Task<string> SendRequestWithTimeout(WebRequest request, int timeoutMillSec)
    {
        var reply = GetTextAsync(request);
        var limit = Wait.RealSeconds(timeoutMillSec / 1000.0);
        if (await Task.WhenAny(reply, limit) == limit && !reply.IsCompleted)
            throw new TimeoutException($"No answer from {request.Url} within {timeoutMillSec} ms.");
        return await reply;
    }

    private static async Task<TRes> ParsedAsync<TRes>(WebRequest request, string sessionKey, bool signIn)
        where TRes : new()
    {
        var response = await SendAsync(request, signIn);
        return ApiParserObservableExtension.Parse<TRes>(
            response.Text,
            response.Error == WebError.Http,
            sessionKey,
            signIn
        );
    }

    private static async Task<WebResponse> SendAsync(WebRequest request, bool signIn)
    {
        var response = await GameLoop.Current.Require<WebClient>().SendAsync(request);
        if (response.Error == WebError.Cancelled)
            throw new OperationCanceledException(response.ErrorText);
        if (response.Error is not (WebError.None or WebError.Http))
        {
            Debug.Log("api error found", "---", Debug.AutoColor);
            Debug.Log(response.ErrorText, "---", Debug.AutoColor);
            throw new ApiException(ApiErrorMessage);
        }
        if (!signIn)
            Debug.Log(response.Text, "ApiResult", Debug.AutoColor);
        return response;
    }
}
