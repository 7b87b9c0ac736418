using TavoNetworking;

namespace VRMorvane.Networking.Api.Auth;

/// <summary>A GET of the sign-in address, to see whether the server answers.</summary>
public sealed class Request : IApiRequest
{
    // Joined as it stands: the path begins with a slash.
    public string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "/system/login";

    public string GetLocalPath() => "ApiDummy/dummy-api";

    public WebRequest GetWebRequest(string payload) => WebRequest.Get(GetUrl());
}

public sealed class Response
{
    public int api_error_id;
    public string api_error_msg = "";
    public int sample_result;
}
