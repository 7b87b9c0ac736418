/*
 * Sends the player's two names and the chosen boyfriend's id to game/tutorial/init, and takes back
 * that boyfriend's model and the items.
 */
using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.Game.InitUser;

/// <summary>The new player, with the first boyfriend.</summary>
public sealed class Request : ApiRequestBase
{
    public int bfid;
    public string family_name = "";
    public string first_name = "";

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/tutorial/init";

    /// <summary>
    /// The local path leaves out the "game/" that the server path has, so neither can be derived
    /// from the other.
    /// </summary>
    public override string GetLocalPath() => "tutorial/init";
}

public sealed class Response : ApiResponseInternalBase
{
    public ModelBoyfriend bf = new();
    public ModelItem[] items = [];
}
