namespace TavoNetworking;

/// <summary>How a request wants its payload. Only <see cref="ForceEncrypt"/> changes what is sent.</summary>
[Flags]
public enum ApiOption
{
    None = 0,
    ForcePlainText = 1,
    ForceEncrypt = 2,
    ForceCompress = 4,
    ForceNoCompress = 8,
}
