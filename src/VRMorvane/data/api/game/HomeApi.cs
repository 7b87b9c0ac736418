/*
 * Binds the Home request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class HomeApi : ApiBase<Home.Request, Home.Response>;
