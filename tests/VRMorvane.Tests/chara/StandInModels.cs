using System.Text.Json.Nodes;
using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Chara;

/// <summary>
/// Small models of the character's shape: the boyfriend's tree with a short skeleton that has every bone the game
/// names, and items made on copies of it, each mesh a single triangle. Enough to see bones move and meshes rebind.
/// </summary>
internal static class StandInModels
{
    public static Rig Skeleton(params (string Name, string Parent)[] extra)
    {
        var rig = new Rig();
        rig.Add("morvane_root", null, Vector3.Zero);
        rig.Add("Hips", "morvane_root", new Vector3(0, 950, 0));
        rig.Add("Spine", "Hips", new Vector3(0, 1050, 0));
        rig.Add("Spine2", "Spine", new Vector3(0, 1300, 0));
        rig.Add("Neck", "Spine2", new Vector3(0, 1450, 0));
        rig.Add("Head", "Neck", new Vector3(0, 1550, 0));
        rig.Add("HeadMount", "Head", new Vector3(0, 1550, 0));
        rig.Add("J_eye_core", "Head", new Vector3(0, 1640, 60));
        rig.Add("J_eye_L_idou", "J_eye_core", new Vector3(-32, 1640, 60));
        rig.Add("J_eye_L", "J_eye_L_idou", new Vector3(-32, 1640, 60));
        rig.Add("J_eye_R_idou", "J_eye_core", new Vector3(32, 1640, 60));
        rig.Add("J_eye_R", "J_eye_R_idou", new Vector3(32, 1640, 60));
        foreach (var side in new[] { "L", "R" })
        {
            var x = side == "L" ? -1 : 1;
            rig.Add($"{side}_ForeArmRoll3", "Spine2", new Vector3(400 * x, 1100, 0));
            rig.Add($"{side}_HandMiddle1", $"{side}_ForeArmRoll3", new Vector3(550 * x, 950, 0));
        }
        foreach (var (name, parent) in extra)
            rig.Add(name, parent, rig.Position(parent) + new Vector3(0, -50, -50));
        return rig;
    }

    /// <summary>The boyfriend's tree as the head and body content lay it out.</summary>
    public static byte[] MorvaneBase()
    {
        var root = new GlbNode("MorvaneBase");
        root.Add("Costume");
        var body = root.Add(new GlbNode("body") { Rig = Skeleton() });
        var face = root.Add("face");
        face.Add(Skinned("P_face", body, "Head", "m_face"));
        face.Add(Skinned("P_eyes", body, "J_eye_L", "m_eye"));
        face.Add(Skinned("P_matsuge", body, "Head", "m_matsuge"));
        return GlbWriter.Write(root);
    }

    /// <summary>
    /// An item on its own copy of the skeleton (plus <paramref name="extraBones"/>), with one skinned triangle per
    /// renderer name, the "m_body" ones in the body material.
    /// </summary>
    public static byte[] Item(
        string name,
        JsonObject component,
        string[] renderers,
        (string Name, string Parent)[]? extraBones = null,
        string bone = "Spine"
    )
    {
        var root = new GlbNode(name) { Rig = Skeleton(extraBones ?? []), Extras = GlbNode.Components(component) };
        foreach (var renderer in renderers)
        {
            var material = renderer.EndsWith("skin", StringComparison.Ordinal) ? "m_body" : "m_" + name;
            var onBone = extraBones is { Length: > 0 } && renderer.Contains("tail") ? extraBones[0].Name : bone;
            root.Add(Skinned(renderer, root, onBone, material));
        }
        return GlbWriter.Write(root);
    }

    /// <summary>A rigid item: one unskinned triangle under its node.</summary>
    public static byte[] Rigid(string name, JsonObject component)
    {
        var root = new GlbNode(name) { Extras = GlbNode.Components(component) };
        root.Add(new GlbNode(name + "_mesh") { Mesh = Triangle(name + "_mesh", "m_" + name, -1) });
        return GlbWriter.Write(root);
    }

    public static JsonObject Component(string type, params (string Key, JsonNode? Value)[] fields)
    {
        var entry = new JsonObject { ["type"] = type };
        foreach (var (key, value) in fields)
            entry[key] = value;
        return entry;
    }

    private static GlbNode Skinned(string name, GlbNode rigHolder, string bone, string material) =>
        new(name) { Mesh = Triangle(name, material, rigHolder.Rig![bone]), SkinnedTo = rigHolder };

    private static ModelBuild Triangle(string name, string material, int bone)
    {
        var build = new ModelBuild(name);
        var part = build.Part(new SurfaceMaterial(material, Color.White));
        part.Add(new Vector3(0, 1000, 0), Vector3.UnitZ, Vector2.Zero);
        part.Add(new Vector3(100, 1000, 0), Vector3.UnitZ, Vector2.UnitX);
        part.Add(new Vector3(0, 1100, 0), Vector3.UnitZ, Vector2.UnitY);
        part.Triangle(0, 1, 2);
        if (bone >= 0)
        {
            for (var i = 0; i < 3; i++)
            {
                part.Joints.Add(new Vector4(bone, 0, 0, 0));
                part.Weights.Add(new Vector4(1, 0, 0, 0));
            }
        }
        return build;
    }
}
