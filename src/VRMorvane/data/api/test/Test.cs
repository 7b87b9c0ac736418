using TavoNetworking;

namespace VRMorvane.Networking.Api.Test;

/// <summary>A GET of a fixed JSON document, to see whether the network answers.</summary>
public sealed class Request : IApiRequest
{
    public string GetUrl() => GameServerSettings.Current.TestDocumentUrl;

    public string GetLocalPath() => "ApiDummy/dummy-api";

    public WebRequest GetWebRequest(string payload) => WebRequest.Get(GetUrl());
}

public sealed class Response : ApiResponseInternalBase
{
    public int sample_result;
}
