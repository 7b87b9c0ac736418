namespace VRMorvane.Chara;

/// <summary>A hat or other head piece, which asks the hair to show only the locks that fit under it.</summary>
public sealed class HeadAccessory : Accessory
{
    public HairStyle.HIDE_TYPE hideHair;

    public override MOUNT Mount => MOUNT.HEAD;

    public override void Attach(HumanChara chara)
    {
        base.Attach(chara);
        chara.Equipments.HideHair(hideHair);
    }

    public override void Detach(HumanChara chara) => chara.Equipments.HideHair(HairStyle.HIDE_TYPE.NONE);
}
