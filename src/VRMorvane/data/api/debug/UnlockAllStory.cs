/*
 * Calls the debug/unlock_all_story endpoint without parameters of its own; the reply adds no
 * fields, so it does not list what was unlocked.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Debug.UnlockAllStory;

public sealed class Request : ApiRequestBase
{
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "debug/unlock_all_story";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase;
