/*
 * Binds the GetScenarios request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class GetScenariosApi : ApiBase<GetScenarios.Request, GetScenarios.Response>;
