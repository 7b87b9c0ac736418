/*
 * Binds the ResetPartnership request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Debug;

public sealed class ResetPartnershipApi : ApiBase<ResetPartnership.Request, ResetPartnership.Response>;
