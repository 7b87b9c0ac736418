namespace VRMorvane.Content.Models;

/// <summary>
/// Writes the eight side characters, one binary glTF file each under the key the story loads them by, the
/// mannequin (a built-in file) and the mannequin's pose clips.
/// </summary>
internal sealed class SideCharacterModels : IContentGenerator
{
    /// <summary>Each person has a bundle of their own, so that they are built side by side.</summary>
    public static string BundleName(SideCharacter person) => "chara_sub_" + person.Key[9..11];

    public const string PoseBundleName = "chara_mannequin";

    public static string Entry(SideCharacter person) => person.Key.Replace(' ', '_').ToLowerInvariant() + ".glb";

    public void Declare(GeneratorPlan plan)
    {
        plan.File(MannequinModel.File, MannequinModel.Build);
        foreach (var person in SideCast.All)
            plan.Bundle(BundleName(person)).Asset(person.Key, HeadModels.ModelType, Entry(person));
        var poses = plan.Bundle(PoseBundleName);
        foreach (var pose in MannequinPoses.All)
            poses.Asset(MannequinPoses.Key(pose.Name), MotionModels.AssetType, $"{MannequinPoses.Key(pose.Name)}.glb");
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name == PoseBundleName)
        {
            var rig = BodyRig.Build(new HandLayout());
            foreach (var pose in MannequinPoses.All)
                bundle.Add($"{MannequinPoses.Key(pose.Name)}.glb", MotionModels.Build(rig, pose));
            return;
        }
        var person =
            SideCast.All.SingleOrDefault(person => BundleName(person) == bundle.Name)
            ?? throw new InvalidOperationException($"The side characters make no bundle {bundle.Name}.");
        bundle.Add(Entry(person), new SideCharacterModel().Write(person));
    }
}
