/*
 * Fetches the messenger entries from game/messenger/get_list with no parameters of its own; player
 * and item data come in the same reply.
 */
using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.Game.GetMessengerList;

public sealed class Request : ApiRequestBase
{
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/messenger/get_list";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase
{
    /// <summary>
    /// Home's reply carries an array of the same model.
    /// </summary>
    public ModelMessenger[] messengers = [];
    public ModelPlayer player = new();
    public ModelItem[] items = [];
}
