/*
 * Sends one boyfriend's whole look to game/bf/change_equip: the serialized customisation plus one
 * number per outfit slot. The reply adds no data, so the caller already holds the look it sent.
 */
using TavoNetworking;

namespace VRMorvane.Networking.Api.Game.ChangeEquip;

/// <summary>A boyfriend's customisation and outfit.</summary>
public sealed class Request : ApiRequestBase
{
    public int bfid;
    public string serialized_data = "";
    /// <summary>
    /// This and the slots below stay 0 unless set, so fill all of them, not only the changed one.
    /// </summary>
    public int hair;
    public int wearset;
    public int tops;
    public int bottoms;
    public int shoes;
    public int head_acc;
    public int eye_acc;
    public int body_acc;

    public override string GetUrl() => ZorbeNetworkManager.GetInstance().ServerRoot + "game/bf/change_equip";

    public override string GetLocalPath() => "game/bf/change_equip";
}

public sealed class Response : ApiResponseInternalBase;
