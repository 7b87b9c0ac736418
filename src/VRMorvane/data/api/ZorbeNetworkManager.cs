using CustomDebugLog;
using TavoNetworking;
using VRMorvane.Core;
using VRMorvane.Networking.Sns;
using VRMorvane.Serverless;
using Login = VRMorvane.Networking.Api.System.Login;

namespace VRMorvane.Networking;

/// <summary>
/// Carries every game request: to the local server, which answers what it knows and passes the rest on, or over HTTP.
/// Holds the session of the last sign-in, in memory only.
/// </summary>
public sealed class ZorbeNetworkManager : Component, IGameManager
{
    public string serverRoot = GameServerSettings.Current.ServerRoot;
    public string loopbackRoot = GameServerSettings.Current.LoopbackRoot;
    public bool offlineMode = GameServerSettings.Current.OfflineMode;
    public bool localhost = GameServerSettings.Current.Localhost;

    // Credentials: never logged.
    private string sharedSecurityKey = "";
    private string accessToken = "";

    public bool IsInitialized { get; private set; }

    /// <summary>The development server on this machine when <see cref="localhost"/> is set, otherwise <see cref="serverRoot"/>.</summary>
    public string ServerRoot => localhost ? loopbackRoot : serverRoot;

    /// <summary>The session key of the last sign-in.</summary>
    public string SSK => sharedSecurityKey;

    /// <summary>The access token of the last sign-in, sent with every HTTP request.</summary>
    public string AccessToken => accessToken;

    public static ZorbeNetworkManager GetInstance() => Conductor.Manager<ZorbeNetworkManager>();

    public Task Initialize()
    {
        Debug.Log("initialize", "NetworkManager", Debug.AutoColor);
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;

    /// <summary>Hands the pair to the local server, always with no option: nothing is enciphered in the app.</summary>
    public Observable<TRes> CallApi<TReq, TRes>(TReq req, TRes res, ApiOption option)
        where TReq : IApiRequest
        where TRes : new() => LocalServer.GetInstance().CallApiServerlessAsync(req, res, 0).ToObservable();

    /// <summary>Over HTTP. The reply is read into a new record; <paramref name="res"/> is not used.</summary>
    public Observable<TRes> CallApiOnline<TReq, TRes>(TReq req, TRes res, ApiOption option)
        where TReq : IApiRequest
        where TRes : new() => NetworkManager.CallApi<TRes>(MakeWebRequest(req, option), SSK, req is ISignInRequest);

    /// <summary>Over HTTP, the reply text as it came, without its envelope being checked.</summary>
    public Observable<string> CallApi<TReq>(TReq req, ApiOption option)
        where TReq : IApiRequest => NetworkManager.CallApi(MakeWebRequest(req, option), req is ISignInRequest);

    /// <summary>The request's JSON, enciphered with the session key when <see cref="ApiOption.ForceEncrypt"/> is asked for.</summary>
    public string GetPayload(IApiRequest req, ApiOption option) =>
        option.HasFlag(ApiOption.ForceEncrypt) ? GetEncryptedPayload(req) : GetRawPayload(req);

    public string GetRawPayload(IApiRequest req) => ApiJson.Serialize<object>(req);

    public string GetEncryptedPayload(IApiRequest req) =>
        Cryptographer.EncryptString(GetRawPayload(req), sharedSecurityKey);

    public string CreateEncryptedPayload(IApiRequest req) => GetEncryptedPayload(req);

    /// <summary>The address and, except for a sign-in, whose text carries the credential, the payload.</summary>
    public void DumpApiInfo(IApiRequest req, ApiOption option)
    {
        Debug.Log("api call url, payload, enc =>", "NWM", Debug.AutoColor);
        Debug.Log(req.GetUrl(), "NWM", Debug.AutoColor);
        Debug.Log("raw payload", "---", Debug.AutoColor);
        if (req is not ISignInRequest)
            Debug.Log(GetRawPayload(req), "NWM", Debug.AutoColor);
    }

    public void RegisterTokenSSK(Login.Response r)
    {
        sharedSecurityKey = r.ssk;
        accessToken = r.token;
    }

    /// <summary>Signs in with the device id. On failure the session stays as it was.</summary>
    public async Task<Login.Response> AuthAnonymous()
    {
        try
        {
            var deviceId = await Conductor.Manager<SnsManager>().AnonymousSignInAsync();
            var reply = await ApiFactory.CreateBackdoorLoginApi(deviceId, "anonymous").Call().FirstAsync();
            Debug.Log("task await ok", "NWM", Debug.AutoColor);
            RegisterTokenSSK(reply);
            return reply;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            ErrorHandler(exception);
            throw;
        }
    }

    public void ErrorHandler(Exception e)
    {
        if (e is ArgumentException)
            Debug.Log("ARG EXCEPTION!", "NWM", Debug.AutoColor);
        Debug.LogError(e);
    }

    private WebRequest MakeWebRequest(IApiRequest req, ApiOption option)
    {
        DumpApiInfo(req, option);
        var request = req.GetWebRequest(GetPayload(req, option));
        request.Headers["x-authtoken"] = accessToken;
        return request;
    }
}
