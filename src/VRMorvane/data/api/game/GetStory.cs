/*
 * Fetches the main story from game/get_story: its chapters and its list entries as two separate
 * arrays, together with the boyfriends.
 */
using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.Game.GetStory;

public sealed class Request : ApiRequestBase
{
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/get_story";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase
{
    public ModelBoyfriend[] bfs = [];
    /// <summary>
    /// Both story arrays use the same models as the master tables in MasterData's reply.
    /// </summary>
    public ModelMasterMainStoryChapter[] MainStoryChapter = [];
    public ModelMasterMainStoryList[] MainStoryList = [];
}
