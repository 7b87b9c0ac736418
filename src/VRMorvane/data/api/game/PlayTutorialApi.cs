/*
 * Binds the PlayTutorial request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class PlayTutorialApi : ApiBase<PlayTutorial.Request, PlayTutorial.Response>;
