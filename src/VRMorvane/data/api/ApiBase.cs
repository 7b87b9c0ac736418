using TavoNetworking;

namespace VRMorvane.Networking;

/// <summary>One endpoint's request and response, sent with <see cref="Call"/>.</summary>
public class ApiBase<TReq, TRes> : TavoNetworking.ApiBase<TReq, TRes>
    where TReq : IApiRequest, new()
    where TRes : new()
{
    public ApiOption apiOption;

    /// <summary>
    /// Starts the request at once. The one value is the response record, filled in place by the local server (its fields
    /// then refer to the save store's own records) or read anew from the game server's reply.
    /// </summary>
    public Observable<TRes> Call() => ZorbeNetworkManager.GetInstance().CallApi(Request, Response, apiOption);
}
