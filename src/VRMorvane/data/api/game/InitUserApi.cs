/*
 * Binds the InitUser request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class InitUserApi : ApiBase<InitUser.Request, InitUser.Response>;
