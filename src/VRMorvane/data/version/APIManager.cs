using TavoNetworking;

namespace VRMorvane.Data;

/// <summary>A small JSON client of the version backend, which is not the game server.</summary>
public static class APIManager
{
    /// <summary>The backend's base address, a setting; the stage folder and the method follow it.</summary>
    public static string HttpPath => DeliverySettings.Current.VersionBackend;

    /// <summary>The stage folder of the build's profile: "prod/", "stg/", or "dev/" for every other.</summary>
    public static string ExecutionEnvironment => DeliverySettings.Current.StageOf(AASController.GetBuildProfileType);

    /// <summary>
    /// GETs the method and reads the body as <typeparamref name="T"/>. A failed transfer is logged as an error and
    /// gives a <typeparamref name="T"/> with its defaults.
    /// </summary>
    /// <exception cref="System.Text.Json.JsonException">The body is not JSON of that shape.</exception>
    public static async Task<T> GetResponse<T>(string method)
        where T : new()
    {
        var url = HttpPath + ExecutionEnvironment + method;
        var response = await GameLoop.Current.Require<WebClient>().SendAsync(WebRequest.Get(url));
        SystemLog.Info($"{url}\n{response.Text}");
        if (!response.IsSuccess)
        {
            SystemLog.Error(response.ToString());
            return new T();
        }
        return ApiJson.Deserialize<T>(response.Text);
    }

    /// <summary>POSTs a JSON text; true when it arrived without a network or HTTP error.</summary>
    public static async Task<bool> PostSend(string method, string userDataJson)
    {
        var url = HttpPath + ExecutionEnvironment + method;
        var response = await GameLoop
            .Current.Require<WebClient>()
            .SendAsync(WebRequest.Post(url, System.Text.Encoding.UTF8.GetBytes(userDataJson), "application/json"));
        SystemLog.Info($"{response.ErrorText} {response.Status} {response.Body.Length} bytes\n{response.Text}");
        return response.IsSuccess;
    }
}
