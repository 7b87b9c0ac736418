using TavoNetworking;
using VRMorvane.Data;

namespace VRMorvane.Networking.Api.Game.PlayScenario;

/// <summary>An episode or a talk begun: it counts as read.</summary>
public sealed class Request : ApiRequestBase
{
    public int content_id;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/scenario/play";

    public override string GetLocalPath() => "scenario/play";
}

public sealed class Response : ApiResponseInternalBase
{
    public ModelPlayer player = new();
    public ModelBoyfriend[] bfs = [];
}
