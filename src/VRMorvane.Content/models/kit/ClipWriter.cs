using System.Text.Json.Nodes;
using SharpGLTF.Schema2;

namespace VRMorvane.Content.Models;

/// <summary>
/// Writes one body animation as binary glTF: the rig's joints as a tree of nodes in their bind pose and one animation
/// that turns them, sampled at a steady rate and read back as straight lines between samples. The hips also move.
/// Joints the face and the eyes own are left out, so a body clip never fights the look-at or the head's mount. Every
/// clip sets how the skeleton's root faces, so that one played after a turn about faces where it was made to; how
/// far the ground carries him goes on a top node with no name, which stands for the animator's own object, so that
/// it is reported rather than drawn.
/// </summary>
internal static class ClipWriter
{
    public const float FrameRate = 30;
    private const float Metres = 0.001f;

    /// <summary>The joints a body clip drives: all but the skeleton's root and the head's own joints.</summary>
    public static bool Drives(string bone) =>
        bone != BodyRig.Root && bone != "HeadMount" && !bone.StartsWith("J_eye", StringComparison.Ordinal);

    /// <param name="sample">The pose at a time of the clip, in seconds from 0 to <paramref name="length"/>.</param>
    public static byte[] Write(Rig rig, string name, float length, bool loop, Func<float, BodyPose> sample)
    {
        var frames = Math.Max(1, (int)MathF.Round(length * FrameRate));
        var poses = Enumerable.Range(0, frames + 1).Select(f => sample(f * length / frames)).ToArray();
        var model = ModelRoot.CreateModel();
        var scene = model.UseScene(name);
        var nodes = new Node[rig.Bones.Count];
        for (var i = 0; i < nodes.Length; i++)
        {
            var bone = rig.Bones[i];
            nodes[i] = bone.Parent < 0 ? scene.CreateNode(bone.Name) : nodes[bone.Parent].CreateNode(bone.Name);
            nodes[i].LocalMatrix = Matrix4x4.CreateTranslation(Mirror(rig.Local(i)) * Metres);
        }
        var animation = model.CreateAnimation(name);
        animation.Extras = new JsonObject { ["loop"] = loop, ["frameRate"] = FrameRate };
        for (var i = 0; i < nodes.Length; i++)
        {
            if (Drives(rig.Bones[i].Name))
                animation.CreateRotationChannel(nodes[i], Turns(i), true);
        }
        var root = rig[BodyRig.Root];
        animation.CreateRotationChannel(nodes[root], Turns(root), true);
        if (poses.Any(static pose => pose.Travel != Vector3.Zero))
        {
            var carried = new Dictionary<float, Vector3>();
            for (var f = 0; f <= frames; f++)
                carried[f * length / frames] = Mirror(poses[f].Travel) * Metres;
            animation.CreateTranslationChannel(scene.CreateNode(""), carried, true);
        }
        var hips = rig["Hips"];
        var places = new Dictionary<float, Vector3>();
        for (var f = 0; f <= frames; f++)
            places[f * length / frames] = Mirror(rig.Local(hips) + poses[f].HipsOffset) * Metres;
        animation.CreateTranslationChannel(nodes[hips], places, true);
        return model.WriteGLB().ToArray();

        Dictionary<float, Quaternion> Turns(int bone)
        {
            var turns = new Dictionary<float, Quaternion>();
            for (var f = 0; f <= frames; f++)
            {
                var q = poses[f].Local[bone];
                turns[f * length / frames] = new Quaternion(-q.X, -q.Y, q.Z, q.W);
            }
            return turns;
        }
    }

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);
}
