namespace VRMorvane.Platform;

/// <summary>
/// A named change of a mesh's shape: offsets for every vertex at full weight. Normal offsets may be empty, in which
/// case the normals do not change.
/// </summary>
public sealed class BlendShape(string name, Vector3[] positionDeltas, Vector3[]? normalDeltas = null)
{
    public string Name { get; } = name;
    public Vector3[] PositionDeltas { get; } = positionDeltas;
    public Vector3[] NormalDeltas { get; } = normalDeltas ?? [];
}
