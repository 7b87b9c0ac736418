/*
 * Unlocks one scenario through game/scenario/unlock and takes back the playable, played and
 * unlockable numbers.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Game.UnlockScenario;

public sealed class Request : ApiRequestBase
{
    public int content_id;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/scenario/unlock";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase
{
    /// <summary>
    /// Same shape as GetScenarios' reply, so a caller can refresh its lists without a second call.
    /// </summary>
    public int[] playable = [];
    public int[] played = [];
    public int[] unlockable = [];
}
