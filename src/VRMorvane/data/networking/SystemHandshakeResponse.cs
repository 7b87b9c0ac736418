/*
 * Carries a handshake reply's two texts, and implements IApiResponse directly, so it has no
 * api_error_id.
 */
namespace TavoNetworking;

public sealed class SystemHandshakeResponse : IApiResponse
{
    public string session_id = "";
    public string shared_security_key = "";
}
