/*
 * Describes the debug/reset_stamina call, which takes no parameters of its own; ResetStaminaApi
 * pairs it with a reply type.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Debug.ResetStamina;

public sealed class Request : ApiRequestBase
{
    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "/debug/reset_stamina";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}
