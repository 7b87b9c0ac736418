/*
 * Binds the GetAdvList request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class GetAdvListApi : ApiBase<GetAdvList.Request, GetAdvList.Response>;
