/*
 * Makes a mannequin in two stages: CreateBase has MorvaneBaseLayout copy and wire the built-in
 * model, and CreateChara reads that model ahead, then sets the animator controller and puts on the
 * outfit.
 */
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>Builds the mannequin that shows clothes: a faceless dress form on the boyfriend's skeleton.</summary>
public static class MannequinCreator
{
    public const string MannequinResourcesPath = "Morvane/Mannequin";

    public static MannequinChara CreateBase() =>
        MorvaneBaseLayout.CreateMannequin(
            BuiltInResources.Current.Load<ModelAsset>(MannequinResourcesPath)
                ?? throw new InvalidOperationException(
                    $"The built-in model \"{MannequinResourcesPath}\" could not be loaded."
                )
        );

    public static async Task<MannequinChara> CreateChara(Coordinate? coordinate, AnimatorController? bodyAnimator)
    {
        // Awaited before CreateBase, whose synchronous Load of the same path then need not read
        // the model on the calling thread.
        await BuiltInResources.Current.LoadAsync<ModelAsset>(MannequinResourcesPath);
        var mannequin = CreateBase();
        mannequin.SetBodyAnimatorController(bodyAnimator);
        await mannequin.ChangeClothes(coordinate);
        return mannequin;
    }
}
