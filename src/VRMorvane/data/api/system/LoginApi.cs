/*
 * Binds Login's request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.System;

public sealed class LoginApi : ApiBase<Login.Request, Login.Response>
{
    /// <summary>
    /// The same option as BackdoorLoginApi, set before any call can start.
    /// </summary>
    public LoginApi() => apiOption = TavoNetworking.ApiOption.ForcePlainText;
}
