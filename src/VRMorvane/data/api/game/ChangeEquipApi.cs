/*
 * Binds the ChangeEquip request and reply to the shared ApiBase call.
 */
namespace VRMorvane.Networking.Api.Game;

public sealed class ChangeEquipApi : ApiBase<ChangeEquip.Request, ChangeEquip.Response>;
