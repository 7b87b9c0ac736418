/*
 * Binds the UnlockScenario request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class UnlockScenarioApi : ApiBase<UnlockScenario.Request, UnlockScenario.Response>;
