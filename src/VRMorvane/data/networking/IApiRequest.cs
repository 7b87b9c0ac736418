namespace TavoNetworking;

/// <summary>A request of the game server: where it goes, the path the local server knows it by, and how it is sent.</summary>
public interface IApiRequest
{
    string GetUrl();

    string GetLocalPath();

    WebRequest GetWebRequest(string payload);
}
