namespace VRMorvane.Platform;

/// <summary>
/// Draws a mesh with materials, one for each sub-mesh; any further materials draw the whole mesh again, as an
/// outline does. Cameras see it when its object's layer is in their mask and its bounds are in view.
/// </summary>
public abstract class Renderer : Component
{
    private Material?[] _materials = [];

    // Instances this renderer made for itself; a copy of the object makes its own.
    [NotCopied]
    private List<Material>? _owned;

    /// <summary>The materials as set, shared with whoever else holds them.</summary>
    public Material?[] SharedMaterials
    {
        get => _materials;
        set => _materials = value ?? [];
    }

    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0)
                _materials = [value];
            else
                _materials[0] = value;
        }
    }

    /// <summary>This renderer's own copy of its first material, made on first use: changing it changes no other.</summary>
    public Material? Material
    {
        get => Own(0);
        set => SharedMaterial = value;
    }

    /// <summary>Like <see cref="Material"/>, for every slot.</summary>
    public Material?[] Materials
    {
        get
        {
            for (var i = 0; i < _materials.Length; i++)
                Own(i);
            return _materials;
        }
        set => SharedMaterials = value;
    }

    public bool CastShadows { get; set; } = true;
    public bool ReceiveShadows { get; set; } = true;

    /// <summary>Where it is in the world, for culling.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the last camera that looked found it in view.</summary>
    public bool IsVisible { get; internal set; }

    internal abstract Mesh? DrawnMesh { get; }

    /// <summary>Uploads or deforms what will be drawn this render, and tells where it sits.</summary>
    internal abstract GpuMesh? Prepare(GraphicsDevice device, int epoch, out Matrix4x4 model);

    protected internal override void OnEnabled() => GameLoop.Current.Get<RendererSet>().Add(this);

    protected internal override void OnDisabled() => GameLoop.Current.Get<RendererSet>().Remove(this);

    protected internal override void OnDestroyed()
    {
        _owned?.ForEach(static material => material.Dispose());
        _owned = null;
    }

    private Material? Own(int slot)
    {
        if (slot >= _materials.Length || _materials[slot] is not { } shared)
            return null;
        if (_owned?.Contains(shared) == true)
            return shared;
        var instance = new Material(shared) { Name = $"{shared.Name} (Instance)" };
        (_owned ??= []).Add(instance);
        _materials[slot] = instance;
        return instance;
    }
}
