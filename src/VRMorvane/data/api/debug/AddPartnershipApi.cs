/*
 * Binds the AddPartnership request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Debug;

public sealed class AddPartnershipApi : ApiBase<AddPartnership.Request, AddPartnership.Response>;
