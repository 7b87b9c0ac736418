/*
 * Binds the SetUserProfile request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class SetUserProfileApi : ApiBase<SetUserProfile.Request, SetUserProfile.Response>;
