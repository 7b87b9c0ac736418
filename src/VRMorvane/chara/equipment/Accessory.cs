namespace VRMorvane.Chara;

/// <summary>A rigid item placed under one of the character's mount bones, such as glasses, a bracelet or a ring.</summary>
public class Accessory : Equipment
{
    public MOUNT mount;

    public override MOUNT Mount => mount;

    public override void Attach(HumanChara chara) => PlaceOnMount(chara);
}
