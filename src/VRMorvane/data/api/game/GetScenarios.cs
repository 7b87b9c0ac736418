/*
 * Fetches scenario numbers from game/scenario/get_list, split into playable, played and
 * unlockable; the request itself does not say which boyfriend is meant.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Game.GetScenarios;

/// <summary>The current boyfriend's episodes and talks, played and not.</summary>
public sealed class Request : ApiRequestBase
{
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/scenario/get_list";

    public override string GetLocalPath() => "scenario/get";
}

public sealed class Response : ApiResponseInternalBase
{
    /// <summary>
    /// UnlockScenario's reply has the same three arrays; keep the two in step.
    /// </summary>
    public int[] playable = [];
    public int[] played = [];
    public int[] unlockable = [];
}
