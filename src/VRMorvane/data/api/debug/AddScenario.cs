/*
 * Asks the debug/add_scenario endpoint to add one scenario, named by its id; the reply adds no
 * fields, so it brings back no scenario list.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Debug.AddScenario;

public sealed class Request : ApiRequestBase
{
    public int scenario_id;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "debug/add_scenario";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase;
