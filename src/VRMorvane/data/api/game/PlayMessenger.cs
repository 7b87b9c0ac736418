/*
 * Reports one messenger entry as played to game/messenger/play; the reply adds no data, so updated
 * entries need GetMessengerList or Home.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Game.PlayMessenger;

public sealed class Request : ApiRequestBase
{
    public int content_id;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/messenger/play";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase;
