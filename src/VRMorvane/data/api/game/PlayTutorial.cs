/*
 * Reports one tutorial, named by tutorial_id, to game/tutorial/play; the reply adds no data to its
 * base.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Game.PlayTutorial;

public sealed class Request : ApiRequestBase
{
    /// <summary>
    /// Stays 0 unless the caller sets it.
    /// </summary>
    public int tutorial_id;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/tutorial/play";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase;
