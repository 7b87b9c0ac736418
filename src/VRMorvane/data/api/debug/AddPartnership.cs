/*
 * Asks the debug/add_partnership endpoint to raise one boyfriend's partnership; the caller sets
 * both fields before sending, and the reply adds nothing to its base.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Debug.AddPartnership;

public sealed class Request : ApiRequestBase
{
    public int amount;
    public int bfid;

    /// <summary>
    /// Plain concatenation: the path has no leading slash, so ServerRoot must end with one.
    /// </summary>
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "debug/add_partnership";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase;
