/*
 * Binds the PlayAdv request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class PlayAdvApi : ApiBase<PlayAdv.Request, PlayAdv.Response>;
