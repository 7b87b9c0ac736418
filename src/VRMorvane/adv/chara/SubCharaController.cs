using VRMorvane.Chara;

namespace VRMorvane.Adv;

/// <summary>A side character on the story stage: motions, faces, a silent mouth, and clothes slot by slot.</summary>
public sealed class SubCharaController : ADVCharaController
{
    public const float lipSyncTime = 0.1f;

    public int charaID = -1;
    public string defaultMotionName = "";

    public void Init(HumanChara chara, int id, string defaultMotion)
    {
        humanChara = chara;
        chara.ChangeLookEye_Direction(0, 0, 0, true);
        charaID = id;
        defaultMotionName = defaultMotion;
    }

    public override void DefaultMotion() => Chara.ChangeBodyAnimation(0, defaultMotionName, 0);

    /// <summary>Side characters have no voice on stage: the mouth moves for 0.1 s a character.</summary>
    public override void PlayLipSync(int textLength) => Chara.VirtualLipSync(textLength * lipSyncTime);

    /// <summary>Every slot empty, hair and accessories included.</summary>
    public void SubCharaRemoveCoordinate()
    {
        for (var slot = Equipment.TYPE.HAIR; slot <= Equipment.TYPE.BODY_ACCE; slot++)
            Chara.Equipments.RemoveEquipment(slot);
    }

    /// <summary>Puts one garment into its slot, the slot's stand-in when it cannot be had; a blank key does nothing.</summary>
    public async Task SubCharaCoordinate(Equipment.TYPE type, string name)
    {
        if (AdvText.IsBlank(name))
            return;
        var model = await EquipmentResources.LoadObject(type, name, useEmergency: true);
        if (!this.IsAlive() || model is null)
            return;
        if (model.Template?.GetInChildren<Equipment>(includeInactive: true) is not { } equipment)
        {
            Data.AASController.ReleaseAsset(model);
            return;
        }
        Chara.Equipments.RemoveEquipment(type);
        Chara.Equipments.ChangeEquipment(type, equipment, attach: true);
        Chara.EquipAftertreatment();
    }
}
