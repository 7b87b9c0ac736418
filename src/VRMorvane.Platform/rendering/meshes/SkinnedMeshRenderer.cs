namespace VRMorvane.Platform;

/// <summary>
/// A mesh deformed by a skeleton. Its bones can be swapped for others, such as a body's, while its bind poses stay:
/// that is how an outfit is worn by a character. Blend shapes are weighted 0 to 100. The pose is worked out once a
/// render on the processor, and every pass and camera of that render draws the same deformed vertices.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer, IBlendShapes
{
    private Mesh? _mesh;
    private float[] _weights = [];

    [NotCopied]
    private MeshSkinner? _skinner;

    [NotCopied]
    private GpuMesh? _gpu;

    [NotCopied]
    private int _epoch = -1;

    public Mesh? SharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            Array.Resize(ref _weights, value?.BlendShapes.Count ?? 0);
            LocalBounds = null;
        }
    }

    /// <summary>One per bone index of the mesh; a slot may be empty, and then follows this renderer's object.</summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>What <see cref="LocalBounds"/> are relative to; this object when null.</summary>
    public Transform? RootBone { get; set; }

    /// <summary>
    /// The box that culling uses, in the root bone's space. Unset, it is the mesh's bind-pose bounds with room to
    /// move in. A pose that leaves it may be culled in view.
    /// </summary>
    public Bounds? LocalBounds { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var root = RootBone ?? Transform;
            return (LocalBounds ?? DefaultBounds()).Transform(root.LocalToWorld);
        }
    }

    internal override Mesh? DrawnMesh => _mesh;

    public float GetBlendShapeWeight(int index) => _weights[index];

    /// <summary>Held to 0..100. An index the mesh does not have throws.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_weights.Length, nameof(index));
        _weights[index] = Math.Clamp(weight, 0, 100);
    }

    /// <summary>False, and nothing changes, for a name the mesh does not have.</summary>
    public bool SetBlendShapeWeight(string name, float weight)
    {
        var index = _mesh?.BlendShapeIndex(name) ?? -1;
        if (index >= 0)
            SetBlendShapeWeight(index, weight);
        return index >= 0;
    }

    public float GetBlendShapeWeight(string name) =>
        _mesh?.BlendShapeIndex(name) is >= 0 and var index ? _weights[index] : 0;

    // Animation clips reach the weights by name through this.
    void IBlendShapes.SetBlendShapeWeight(string shape, float weight) => SetBlendShapeWeight(shape, weight);

    internal override GpuMesh? Prepare(GraphicsDevice device, int epoch, out Matrix4x4 model)
    {
        model = Transform.LocalToWorld;
        if (_mesh is not { VertexCount: > 0 } mesh)
            return null;
        var skinned = mesh.IsSkinned && Bones.Length > 0;
        if (!skinned && !_weights.Any(static weight => weight > 0))
            return StaticUpload(device, mesh);
        if (skinned)
            model = Matrix4x4.Identity;
        _gpu ??= new GpuMesh(device.Gl);
        if (_gpu.Version != mesh.Version)
        {
            _gpu.Upload(mesh, streamed: true);
            _epoch = -1;
        }
        if (_epoch != epoch)
        {
            _epoch = epoch;
            _skinner ??= new MeshSkinner();
            _skinner.Deform(mesh, _weights, skinned ? Bones : null, Transform.LocalToWorld);
            _gpu.UpdateGeometry(_skinner.Positions, _skinner.Normals);
        }
        return _gpu;
    }

    protected internal override void OnDestroyed()
    {
        base.OnDestroyed();
        if (GraphicsDevice.Current is { IsDisposed: false })
            _gpu?.Dispose();
        _gpu = null;
    }

    private static GpuMesh StaticUpload(GraphicsDevice device, Mesh mesh)
    {
        var gpu = mesh.Gpu ??= new GpuMesh(device.Gl);
        if (gpu.Version != mesh.Version)
            gpu.Upload(mesh, streamed: false);
        return gpu;
    }

    private Bounds DefaultBounds()
    {
        if (_mesh is null)
            return default;
        var bounds = _mesh.Bounds;
        var rootIndex = RootBone is null ? -1 : Array.IndexOf(Bones, RootBone);
        if (rootIndex >= 0 && rootIndex < _mesh.BindPoses.Length)
            bounds = bounds.Transform(_mesh.BindPoses[rootIndex]);
        // Room for limbs to move away from the bind pose.
        return bounds.Expand(bounds.Size.Length() * 0.25f);
    }
}
