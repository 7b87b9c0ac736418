namespace VRMorvane.Chara;

/// <summary>Lenses paint the boyfriend's eyes; on any other character they only sit under the costume mount.</summary>
public sealed class ContactLens : Accessory
{
    public Texture2D? texture;

    public override MOUNT Mount => MOUNT.COSTUME;

    public override void Attach(HumanChara chara)
    {
        base.Attach(chara);
        PaintEyes(chara, texture);
    }

    public override void Detach(HumanChara chara) => PaintEyes(chara, null);

    private static void PaintEyes(HumanChara chara, Texture2D? lens)
    {
        if (chara.GetType() == typeof(MorvaneChara))
            ((MorvaneChara)chara).Custom?.SetEyeLayerTexture(CharaCustom.EYE_LAYER.CONTACTLENSE, lens, true);
    }
}
