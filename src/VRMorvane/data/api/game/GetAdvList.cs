/*
 * Fetches the adv list from game/adv/get_list with no parameters of its own; the same reply also
 * carries the boyfriends and the player.
 */
using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.Game.GetAdvList;

public sealed class Request : ApiRequestBase
{
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/adv/get_list";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase
{
    /// <summary>
    /// The lists start empty, so they can be looped over before a reply fills them.
    /// </summary>
    public List<ModelBoyfriend> bfs = [];
    public List<ModelAdv> advs = [];
    public ModelPlayer player = new();
}
