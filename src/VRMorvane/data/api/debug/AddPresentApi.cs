/*
 * Binds the AddPresent request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Debug;

public sealed class AddPresentApi : ApiBase<AddPresent.Request, AddPresent.Response>;
