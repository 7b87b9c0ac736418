/*
 * Binds the GetStory request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class GetStoryApi : ApiBase<GetStory.Request, GetStory.Response>;
