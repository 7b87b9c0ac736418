namespace VRMorvane.Platform;

/// <summary>
/// Triangles and what each vertex carries. Front faces wind clockwise as seen, so for a triangle (a, b, c) the outward
/// normal is <c>(b - a) × (c - a)</c>. Every array but <see cref="Positions"/> may be empty; the ones that are not hold
/// one value per vertex. Setting an array tells the device to upload the mesh again before it is next drawn.
/// </summary>
public sealed class Mesh : Asset
{
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private Vector4[] _tangents = [];
    private Vector2[] _uv0 = [];
    private Vector2[] _uv1 = [];
    private Color[] _colors = [];
    private int[] _indices = [];
    private SubMesh[] _subMeshes = [];
    private readonly List<BlendShape> _blendShapes = [];

    public Mesh(string name = "") => Name = name;

    public Vector3[] Positions
    {
        get => _positions;
        set => Change(ref _positions, value);
    }

    /// <summary>Data, not derived: a mesh may carry normals replaced on purpose to shape its shading.</summary>
    public Vector3[] Normals
    {
        get => _normals;
        set => Change(ref _normals, value);
    }

    /// <summary>Direction of u in xyz, and in w the sign of the bitangent.</summary>
    public Vector4[] Tangents
    {
        get => _tangents;
        set => Change(ref _tangents, value);
    }

    public Vector2[] Uv0
    {
        get => _uv0;
        set => Change(ref _uv0, value);
    }

    public Vector2[] Uv1
    {
        get => _uv1;
        set => Change(ref _uv1, value);
    }

    /// <summary>Baked shade in the colour; the toon outline reads its width factor from the alpha.</summary>
    public Color[] Colors
    {
        get => _colors;
        set => Change(ref _colors, value);
    }

    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, the inverse of its pose in mesh space when the mesh was bound to it.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Three to a triangle, for all sub-meshes.</summary>
    public int[] Indices
    {
        get => _indices;
        set => Change(ref _indices, value);
    }

    /// <summary>With none set, all indices form one.</summary>
    public SubMesh[] SubMeshes
    {
        get => _subMeshes.Length > 0 ? _subMeshes : [new SubMesh(0, _indices.Length)];
        set => Change(ref _subMeshes, value);
    }

    public int VertexCount => _positions.Length;
    public int TriangleCount => _indices.Length / 3;

    public IReadOnlyList<BlendShape> BlendShapes => _blendShapes;

    public Bounds Bounds { get; set; }

    public bool IsSkinned => BoneWeights.Length == VertexCount && BindPoses.Length > 0;

    /// <summary>Counts the changes that the device must upload.</summary>
    internal int Version { get; private set; }

    /// <summary>The static upload, shared by every renderer that draws the mesh undeformed.</summary>
    internal GpuMesh? Gpu { get; set; }

    /// <summary>Sets the indices as consecutive sub-meshes, one for each list.</summary>
    public void SetSubMeshes(params int[][] indexLists)
    {
        var start = 0;
        _subMeshes = [.. indexLists.Select(list => new SubMesh((start += list.Length) - list.Length, list.Length))];
        Indices = [.. indexLists.SelectMany(list => list)];
    }

    public void AddBlendShape(BlendShape shape)
    {
        if (shape.PositionDeltas.Length != VertexCount)
            throw new ArgumentException(
                $"The blend shape {shape.Name} moves {shape.PositionDeltas.Length} vertices of {VertexCount}."
            );
        if (shape.NormalDeltas.Length is not 0 && shape.NormalDeltas.Length != VertexCount)
            throw new ArgumentException(
                $"The blend shape {shape.Name} has {shape.NormalDeltas.Length} normals for {VertexCount} vertices."
            );
        if (BlendShapeIndex(shape.Name) >= 0)
            throw new ArgumentException($"The mesh {Name} already has a blend shape {shape.Name}.");
        _blendShapes.Add(shape);
    }

    /// <summary>-1 for a name the mesh does not have.</summary>
    public int BlendShapeIndex(string name)
    {
        // Asked for every animated shape in every frame, so searched without a closure.
        for (var i = 0; i < _blendShapes.Count; i++)
        {
            if (_blendShapes[i].Name == name)
                return i;
        }
        return -1;
    }

    public void RecalculateBounds() => Bounds = Bounds.Around(_positions);

    /// <summary>Smooth normals weighted by triangle area; vertices that are split stay split.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[VertexCount];
        for (var i = 0; i + 2 < _indices.Length; i += 3)
        {
            var (a, b, c) = (_indices[i], _indices[i + 1], _indices[i + 2]);
            var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].Normalized;
        Normals = normals;
    }

    protected override void Free()
    {
        if (GraphicsDevice.Current is { IsDisposed: false })
            Gpu?.Dispose();
        Gpu = null;
    }

    private void Change<T>(ref T[] field, T[] value)
    {
        field = value;
        Version++;
    }
}
