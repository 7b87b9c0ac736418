/*
 * Runs a Custom request through ApiBase; set its Url first, or only the server root is called.
 */
namespace VRMorvane.Networking.Api;

public sealed class CustomApi : ApiBase<Custom.Request, Custom.Response>;
