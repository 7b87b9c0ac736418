namespace TavoNetworking;

/// <summary>The handshake pair, which the game never uses.</summary>
public sealed class SystemHandshake<TReq, TRes>;
