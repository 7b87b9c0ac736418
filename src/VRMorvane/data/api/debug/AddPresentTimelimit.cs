/*
 * Asks the debug/add_present_timelimit endpoint for a time-limited present of one item, picked by
 * item_uid; the reply adds no data to its base.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Debug.AddPresentTimelimit;

public sealed class Request : ApiRequestBase
{
    /// <summary>
    /// Stays 0 unless the caller sets it.
    /// </summary>
    public int item_uid;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "debug/add_present_timelimit";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase;
