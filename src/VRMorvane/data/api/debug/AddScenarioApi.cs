/*
 * Binds the AddScenario request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Debug;

public sealed class AddScenarioApi : ApiBase<AddScenario.Request, AddScenario.Response>;
