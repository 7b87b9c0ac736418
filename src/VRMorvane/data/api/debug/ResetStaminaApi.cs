/*
 * Sends the ResetStamina request and reads the answer into ResetPartnership's reply type.
 */
namespace VRMorvane.Networking.Api.Debug;

public sealed class ResetStaminaApi : ApiBase<ResetStamina.Request, ResetPartnership.Response>;
