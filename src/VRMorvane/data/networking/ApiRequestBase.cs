using System.Text;

namespace TavoNetworking;

/// <summary>The base of the game's request records; each adds its fields, its address and its local path.</summary>
public abstract class ApiRequestBase : IApiRequest
{
    public abstract string GetUrl();

    public abstract string GetLocalPath();

    /// <summary>A POST to <see cref="GetUrl"/> with the payload as its raw body, or no body when it is empty. No headers.</summary>
    public virtual WebRequest GetWebRequest(string payload) =>
        new("POST", GetUrl()) { Body = payload.Length == 0 ? null : Encoding.UTF8.GetBytes(payload) };
}
