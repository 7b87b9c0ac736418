/*
 * Binds the UnlockAllStory request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Debug;

public sealed class UnlockAllStoryApi : ApiBase<UnlockAllStory.Request, UnlockAllStory.Response>;
