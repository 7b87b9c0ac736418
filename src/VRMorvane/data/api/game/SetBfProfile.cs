/*
 * Sends one boyfriend's height and weight to game/bf/set_profile; the reply adds no data.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Game.SetBfProfile;

public sealed class Request : ApiRequestBase
{
    public int bfid;
    /// <summary>
    /// Both measures are whole numbers, and neither is range-checked here.
    /// </summary>
    public int height;
    public int weight;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/bf/set_profile";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase;
