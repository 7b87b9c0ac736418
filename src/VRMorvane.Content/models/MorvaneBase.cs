namespace VRMorvane.Content.Models;

/// <summary>
/// The template every boyfriend is copied from: an empty "Costume" group, the skeleton under "body", and the shared
/// head under "face", skinned to the skeleton (the face and lashes to the head, each eye to its own bone).
/// </summary>
internal static class MorvaneBase
{
    public const string File = "resources/Morvane/MorvaneBase.glb";
    public const string Costume = "Costume";
    public const string Body = "body";
    public const string Face = "face";

    public static byte[] Build() => GlbWriter.Write(Tree(new HeadBuilder().Build()));

    /// <summary>The tree under a root of <paramref name="name"/>: the template's, or a side character's to dress further.</summary>
    public static GlbNode Tree(HeadParts head, string name = "MorvaneBase")
    {
        var rig = BodyRig.Build(new HandLayout());
        var root = new GlbNode(name);
        root.Add(Costume);
        var body = root.Add(Body);
        body.Rig = rig;
        var face = root.Add(Face);
        var bone = rig["Head"];
        var (left, right) = (rig["J_eye_L"], rig["J_eye_R"]);
        foreach (var build in new[] { head.Face, head.Eyes, head.Lashes })
        {
            var eyes = build == head.Eyes;
            foreach (var part in build.Parts)
                Skin(part, p => eyes ? (p.X > 0 ? right : left) : bone);
            face.Add(new GlbNode(build.Name) { Mesh = build, SkinnedTo = body });
        }
        return root;
    }

    /// <summary>Moves a part from the head's space onto the skeleton's head and binds every vertex to one bone.</summary>
    public static void Skin(MeshPart part, Func<Vector3, int> bone)
    {
        part.Joints.Clear();
        part.Weights.Clear();
        for (var i = 0; i < part.VertexCount; i++)
        {
            part.Joints.Add(new Vector4(bone(part.Positions[i]), 0, 0, 0));
            part.Weights.Add(new Vector4(1, 0, 0, 0));
            part.Positions[i] += BodyRig.HeadOrigin;
        }
    }

    /// <summary>The chain from "morvane_root" down to "Head", with the skeleton's bind pose, for items that ride the head.</summary>
    public static Rig HeadChain()
    {
        var full = BodyRig.Build(new HandLayout());
        var chain = new Rig();
        string? parent = null;
        foreach (var name in new[] { BodyRig.Root, "Hips", "Spine", "Spine1", "Spine2", "Neck", "Head" })
        {
            chain.Add(name, parent, full.Position(name));
            parent = name;
        }
        return chain;
    }
}
