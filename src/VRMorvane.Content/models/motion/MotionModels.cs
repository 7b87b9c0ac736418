/*
 * Lists every motion in BodyMotions.All twice, first to declare its asset and then to add its
 * file, so both passes must form the same "key.glb" name.
 */
namespace VRMorvane.Content.Models;

/// <summary>Writes the body's clips, one binary glTF file each, keyed by the state that plays it.</summary>
internal sealed class MotionModels : IContentGenerator
{
    public const string AssetType = "AnimationClip";
    private const string BundleName = "chara_motion";

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName);
        foreach (var motion in BodyMotions.All)
            bundle.Asset(BodyMotions.Key(motion.Name), AssetType, $"{BodyMotions.Key(motion.Name)}.glb");
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No clip makes the bundle {bundle.Name}.");
        // One rig serves every clip, so a change made to it while posing one motion would carry
        // into the next.
        var rig = BodyRig.Build(new HandLayout());
        foreach (var motion in BodyMotions.All)
            bundle.Add($"{BodyMotions.Key(motion.Name)}.glb", Build(rig, motion));
    }

    /// <summary>
    /// Hands the writer a function of time, not finished frames: a pose is worked out by motion.At
    /// for whatever time the writer asks.
    /// </summary>
    public static byte[] Build(Rig rig, BodyMotion motion) =>
        ClipWriter.Write(rig, motion.Name, motion.Length, motion.Loops, time => motion.At(rig, time));
}
