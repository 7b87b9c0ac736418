/*
 * Binds the PlayMessenger request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class PlayMessengerApi : ApiBase<PlayMessenger.Request, PlayMessenger.Response>;
