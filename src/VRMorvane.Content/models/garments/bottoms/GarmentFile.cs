using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// A garment's binary glTF file: a root named by its key carrying its "Wear" component, the skeleton's copy under
/// "body" in its bind pose, and one skinned renderer per named group of parts.
/// </summary>
internal static class GarmentFile
{
    /// <summary>The "Wear" component: whether the sleeves are long, the hem's length and how it sits with shoes.</summary>
    public static JsonObject Wear(
        bool longSleeve = false,
        int hemLength = 2,
        bool skinnyBottoms = false,
        bool longShoes = false
    ) =>
        new()
        {
            ["type"] = "Wear",
            ["isLongSleeve"] = longSleeve,
            ["hemLength"] = hemLength,
            ["isSkinnyBottoms"] = skinnyBottoms,
            ["isLongShoes"] = longShoes,
        };

    public static byte[] Write(
        string key,
        JsonObject wear,
        Rig rig,
        IEnumerable<(string Renderer, List<MeshPart> Parts)> renderers
    )
    {
        var root = new GlbNode(key) { Extras = GlbNode.Components(wear) };
        var skeleton = root.Add(new GlbNode("body") { Rig = rig });
        foreach (var (renderer, parts) in renderers)
        {
            var mesh = new ModelBuild(renderer);
            mesh.Parts.AddRange(parts);
            root.Add(new GlbNode(renderer) { Mesh = mesh, SkinnedTo = skeleton });
        }
        return GlbWriter.Write(root);
    }
}
