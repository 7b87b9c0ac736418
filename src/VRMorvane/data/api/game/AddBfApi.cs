/*
 * Binds the AddBf request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class AddBfApi : ApiBase<AddBf.Request, AddBf.Response>;
