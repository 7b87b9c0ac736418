namespace TavoNetworking;

/// <summary>
/// Marks a request whose text and reply carry sign-in credentials (the device id going out, the session key and the
/// token coming back), so that neither is written to the log.
/// </summary>
public interface ISignInRequest;
