/*
 * Binds the GetMessengerList request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class GetMessengerListApi : ApiBase<GetMessengerList.Request, GetMessengerList.Response>;
