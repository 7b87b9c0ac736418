/*
 * Sends a boyfriend's id and serialized customisation to game/bf/add, and takes back one boyfriend
 * model with an array of items.
 */
using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.Game.AddBf;

/// <summary>A further boyfriend, or new customisation for one already made.</summary>
public sealed class Request : ApiRequestBase
{
    public int bfid;
    /// <summary>
    /// Customisation as one string; empty, not null, until the caller fills it.
    /// </summary>
    public string serialized_data = "";

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/bf/add";

    public override string GetLocalPath() => "game/bf/add";
}

public sealed class Response : ApiResponseInternalBase
{
    public ModelBoyfriend bf = new();
    public ModelItem[] items = [];
}
