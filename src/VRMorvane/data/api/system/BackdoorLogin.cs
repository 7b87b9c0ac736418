using TavoNetworking;

namespace VRMorvane.Networking.Api.System.BackdoorLogin;

/// <summary>The anonymous sign-in with the device id. Its API answers into the login reply; this family's own reply is unused.</summary>
public sealed class Request : ApiRequestBase, ISignInRequest
{
    public string sns = "";
    public string token = "";

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "system/backdoor_login";

    public override string GetLocalPath() => "system/backdoorlogin";
}

public sealed class Response : ApiResponseInternalBase
{
    public string ssk = "";
    public string token = "";
}
