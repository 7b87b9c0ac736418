/*
 * Sends the BackdoorLogin request but reads Login's reply, so both sign-ins yield the same data.
 */
namespace VRMorvane.Networking.Api.System;

public sealed class BackdoorLoginApi : ApiBase<BackdoorLogin.Request, Login.Response>
{
    /// <summary>
    /// Set in the constructor, so it holds before the first call.
    /// </summary>
    public BackdoorLoginApi() => apiOption = TavoNetworking.ApiOption.ForcePlainText;
}
