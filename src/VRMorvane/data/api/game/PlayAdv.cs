/*
 * Starts one adv through game/adv/play, named by content_id; the reply brings its main story entry
 * along with player and boyfriend data.
 */
using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.Game.PlayAdv;

public sealed class Request : ApiRequestBase
{
    public int content_id;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/adv/play";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase
{
    /// <summary>
    /// A blank entry until the reply fills it, so a null check tells nothing.
    /// </summary>
    public ModelMasterMainStoryList content = new();
    public ModelPlayer player = new();
    public ModelBoyfriend[] bfs = [];
}
