using System.Text.Json.Nodes;

namespace VRMorvane.Content.Models;

/// <summary>
/// One node of a file being written: a group, a rig's joint tree, or a mesh (skinned to a rig written elsewhere in
/// the same file). Positions are in millimetres in the game's left-handed space, as everything else the builder makes.
/// </summary>
internal sealed class GlbNode(string name)
{
    public string Name { get; } = name;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>A uniform scale of the node and all under it, such as a shorter person on the same skeleton.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>What the game's importer reads off the node, e.g. the components an item carries.</summary>
    public JsonObject? Extras { get; set; }

    public List<GlbNode> Children { get; } = [];

    /// <summary>A rig whose joints are written as this node's children (its root joint first).</summary>
    public Rig? Rig { get; set; }

    public ModelBuild? Mesh { get; set; }

    /// <summary>The node holding the rig the mesh is skinned to; the mesh's joint indices are that rig's bone indices.</summary>
    public GlbNode? SkinnedTo { get; set; }

    public GlbNode Add(GlbNode child)
    {
        Children.Add(child);
        return child;
    }

    public GlbNode Add(string name) => Add(new GlbNode(name));

    /// <summary>The extras that give an item its components: <c>{"components":[{"type": …, fields…}]}</c>.</summary>
    public static JsonObject Components(params JsonObject[] components) =>
        new() { ["components"] = new JsonArray([.. components]) };
}
