/*
 * Binds the UnlockSubstory request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class UnlockSubstoryApi : ApiBase<UnlockSubstory.Request, UnlockSubstory.Response>;
