/*
 * Calls the debug/reset_partnership endpoint with no parameters of its own, so the request cannot
 * single out a boyfriend.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Debug.ResetPartnership;

public sealed class Request : ApiRequestBase
{
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "debug/reset_partnership";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

/// <summary>
/// ResetStaminaApi reads its answer into this type too, so fields added here reach both calls.
/// </summary>
public sealed class Response : ApiResponseInternalBase;
