namespace TavoNetworking;

/// <summary>The error body of the server.</summary>
public sealed class ErrorCase
{
    public string uri = "";
    public int error;
    public string msg = "";

    public bool IsValid => !string.IsNullOrEmpty(msg);
}
