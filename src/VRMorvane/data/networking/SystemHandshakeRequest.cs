namespace TavoNetworking;

/// <summary>The library's handshake request, which the game never sends.</summary>
public sealed class SystemHandshakeRequest : IApiRequest
{
    public string URL = "";
    public string device = "";

    public string GetUrl() => "/system/handshake";

    public string GetLocalPath() => throw new NotImplementedException();

    public WebRequest GetWebRequest(string payload) => throw new NotImplementedException();
}
