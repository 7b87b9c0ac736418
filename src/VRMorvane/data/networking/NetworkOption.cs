namespace TavoNetworking;

/// <summary>The network configuration of this build: plain payloads, and every request answered in the app first.</summary>
public static class NetworkOption
{
    public const int EnableEncrypt = 0;
    public const int EnableCompress = 0;
    public const bool Serverless = true;
}
