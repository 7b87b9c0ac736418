/*
 * Gathers the user, player, boyfriends, items and messengers in one game/home call, which takes no
 * parameters of its own.
 */
using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.Game.Home;

/// <summary>The main screen's data.</summary>
public sealed class Request : ApiRequestBase
{
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/home";

    public override string GetLocalPath() => "game/home";
}

public sealed class Response : ApiResponseInternalBase
{
    /// <summary>
    /// Objects start as blank instances and arrays as empty, so a blank value alone does not show
    /// that a reply arrived.
    /// </summary>
    public ModelUser user = new();
    public ModelPlayer player = new();
    public ModelBoyfriend[] bfs = [];
    public ModelItem[] items = [];
    public ModelMessenger[] messengers = [];
}
