/*
 * Binds the SetBfProfile request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class SetBfProfileApi : ApiBase<SetBfProfile.Request, SetBfProfile.Response>;
