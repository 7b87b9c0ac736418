/*
 * Sends a social account's kind and token to system/login, and takes back ssk, a token, the user
 * and the player. BackdoorLoginApi reads its answer into the same reply type.
 */
using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.System.Login;

/// <summary>The sign-in with a social account.</summary>
public sealed class Request : ApiRequestBase, ISignInRequest
{
    public string sns = "";
    public string token = "";

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "system/login";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase
{
    public string ssk = "";
    /// <summary>
    /// Separate from the request's field of the same name: this one comes from the server.
    /// </summary>
    public string token = "";
    public ModelUser user = new();
    public ModelPlayer player = new();
}
