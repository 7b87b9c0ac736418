namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the eight side characters, one binary glTF file each under the key the story loads them by, the
/// mannequin (a built-in file) and the mannequin's pose clips.
/// </summary>
internal sealed class SideCharacterModels : IContentGenerator
{
    public const string BundleName = "chara_sub";
    public const string PoseBundleName = "chara_mannequin";

    public static string Entry(SideCharacter person) => person.Key.Replace(' ', '_').ToLowerInvariant() + ".glb";

    public void Declare(GeneratorPlan plan)
    {
        plan.File(MannequinModel.File, MannequinModel.Build);
        var bundle = plan.Bundle(BundleName);
        foreach (var person in SideCast.All)
            bundle.Asset(person.Key, HeadModels.ModelType, Entry(person));
        var poses = plan.Bundle(PoseBundleName);
        foreach (var pose in MannequinPoses.All)
            poses.Asset(MannequinPoses.Key(pose.Name), MotionModels.AssetType, $"{MannequinPoses.Key(pose.Name)}.glb");
    }

    public void Write(BundleWriter bundle)
    {
        switch (bundle.Name)
        {
            case BundleName:
                var model = new SideCharacterModel();
                foreach (var person in SideCast.All)
                    bundle.Add(Entry(person), model.Write(person));
                break;
            case PoseBundleName:
                var rig = BodyRig.Build(new HandLayout());
                foreach (var pose in MannequinPoses.All)
                    bundle.Add($"{MannequinPoses.Key(pose.Name)}.glb", MotionModels.Build(rig, pose));
                break;
            default:
                throw new InvalidOperationException($"The side characters make no bundle {bundle.Name}.");
        }
    }
}
