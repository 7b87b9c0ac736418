using System.Text.Json.Nodes;

namespace VRMorvane.Platform;

/// <summary>
/// The objects built from a <see cref="GltfFile"/>, with what the file said beyond geometry: each node's extras and its
/// pictures by name. The meshes, materials and textures belong to whoever keeps the tree.
/// </summary>
public sealed class GltfScene(
    SceneObject root,
    IReadOnlyList<(SceneObject Object, JsonObject Extras)> nodeExtras,
    Func<string, Texture2D?> image,
    Func<IEnumerable<Asset>> made
)
{
    public SceneObject Root { get; } = root;

    /// <summary>The objects whose nodes carry extras, in no particular order.</summary>
    public IReadOnlyList<(SceneObject Object, JsonObject Extras)> NodeExtras { get; } = nodeExtras;

    /// <summary>A picture of the file by its exact name, decoded once; null when it has none of that name.</summary>
    public Texture2D? Image(string name) => image(name);

    /// <summary>Every mesh, material and texture made so far, to be freed with the tree.</summary>
    public IEnumerable<Asset> Assets => made();
}
