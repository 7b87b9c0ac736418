/*
 * Binds the AddPresentTimelimit request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Debug;

public sealed class AddPresentTimelimitApi : ApiBase<AddPresentTimelimit.Request, AddPresentTimelimit.Response>;
