/*
 * Binds the PlayScenario request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class PlayScenarioApi : ApiBase<PlayScenario.Request, PlayScenario.Response>;
