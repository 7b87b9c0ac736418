/*
 * Binds the MasterData request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.System;

public sealed class MasterDataApi : ApiBase<MasterData.Request, MasterData.Response>;
