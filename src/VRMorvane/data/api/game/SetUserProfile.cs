/*
 * Sends the player's names and a date in three parts to game/user/set_profile; the reply adds no
 * data.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Game.SetUserProfile;

public sealed class Request : ApiRequestBase
{
    public string family_name = "";
    public string first_name = "";
    /// <summary>
    /// The parts are separate integers, so nothing here stops an impossible date such as month 2,
    /// day 31.
    /// </summary>
    public int year;
    public int month;
    public int day;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/user/set_profile";

    public override string GetLocalPath() => "ApiDummy/dummy-api";
}

public sealed class Response : ApiResponseInternalBase;
