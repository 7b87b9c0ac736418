using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// One hair item as a file: its root carries the hair's component, holds its own copy of the skeleton's chain down
/// to "Head" with the same bind pose, and the hair's pieces, named for when they show, skinned to that head and to
/// the spring chains that its copy carries as an extra branch under "Head", with the colliders they keep out of.
/// </summary>
internal static class HairModel
{
    public static byte[] Build(string key, HairStyle style, HairColours colours)
    {
        var chain = MorvaneBase.HeadChain();
        var root = new GlbNode(key)
        {
            Rig = chain,
            Extras = GlbNode.Components(new JsonObject { ["type"] = "HairStyle" }),
        };
        var pieces = HairBuilder.Pieces(style, colours, new HeadBuilder().Layout.Loft, "hair");
        HairSprings.Hang(chain, pieces);
        foreach (var piece in pieces)
            root.Add(new GlbNode(piece.Name) { Mesh = piece.Mesh, SkinnedTo = root });
        return GlbWriter.Write(root);
    }
}
