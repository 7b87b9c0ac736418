using TavoNetworking;

namespace VRMorvane.Networking.Api.Custom;

/// <summary>A POST to any path under the server root, for the network debug scene.</summary>
public sealed class Request : ApiRequestBase
{
    /// <summary>Joined to the server root as it stands.</summary>
    public string Url { get; set; } = "";

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + Url;

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase
{
    public int sample_result;
}
