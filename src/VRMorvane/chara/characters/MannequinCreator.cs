using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>Builds the mannequin that shows clothes: the boyfriend's body without a face.</summary>
public static class MannequinCreator
{
    public const string MannequinResourcesPath = "Morvane/Mannequin";

    public static MannequinChara CreateBase() => MorvaneBaseLayout.CreateMannequin(MorvaneCreator.Template());

    public static async Task<MannequinChara> CreateChara(Coordinate? coordinate, AnimatorController? bodyAnimator)
    {
        await BuiltInResources.Current.LoadAsync<ModelAsset>(MorvaneCreator.MorvaneResourcesPath);
        var mannequin = CreateBase();
        mannequin.SetBodyAnimatorController(bodyAnimator);
        await mannequin.ChangeClothes(coordinate);
        return mannequin;
    }
}
