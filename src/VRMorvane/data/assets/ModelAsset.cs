namespace VRMorvane.Data;

/// <summary>
/// A model from a binary glTF file: every worn item, and the characters' templates. The file is read on a worker;
/// its object tree, the <see cref="Template"/>, is built on the game thread the first time it is asked for, inactive and
/// in no scene, with the components its nodes' extras name (<see cref="ModelComponents"/>). Instances are deep copies
/// that share the template's meshes, materials and pictures, which go when the asset is freed.
/// </summary>
public sealed class ModelAsset : Asset
{
    /// <summary>The type name that catalogue locations of models carry.</summary>
    public const string TypeName = "Model";

    public const string UnreadableError = "モデルが読めない:";

    private readonly GltfFile? _file;
    private readonly string? _readError;
    private GltfScene? _built;
    private bool _tried;

    private ModelAsset(GltfFile? file, string? readError, string name)
    {
        _file = file;
        _readError = readError;
        Name = name;
    }

    /// <summary>
    /// Never throws for a damaged file: such an asset loads and has no template, so that the caller's fallback for a
    /// missing object takes over.
    /// </summary>
    public static ModelAsset FromBytes(byte[] bytes, string key)
    {
        try
        {
            return new ModelAsset(GltfImporter.Read(bytes, key), null, key);
        }
        catch (InvalidDataException exception)
        {
            return new ModelAsset(null, exception.Message, key);
        }
    }

    /// <summary>The object tree, or null (after one error line) when the file does not make one.</summary>
    public SceneObject? Template
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            if (!_tried)
            {
                _tried = true;
                _built = Build();
            }
            return _built?.Root;
        }
    }

    /// <summary>The model an object was copied from (or belongs to), looking up its parents; null for any other object.</summary>
    public static ModelAsset? Of(SceneObject? sceneObject)
    {
        for (var node = sceneObject?.Transform; node is not null; node = node.Parent)
        {
            if (node.Object.Get<ModelSource>() is { Model: { } model })
                return model;
        }
        return null;
    }

    /// <summary>A copy of the template at the top of the active scene; null when there is no template.</summary>
    public SceneObject? Instantiate(Transform? parent = null) => Template?.Instantiate(parent);

    protected override void Free()
    {
        if (_built is not { } built)
            return;
        built.Root.DestroyNow();
        foreach (var asset in built.Assets)
            asset.Dispose();
    }

    private GltfScene? Build()
    {
        if (_file is null)
        {
            SystemLog.Error(UnreadableError + Name + " " + _readError);
            return null;
        }
        GltfScene built;
        try
        {
            built = _file.Build();
        }
        catch (InvalidDataException exception)
        {
            SystemLog.Error(UnreadableError + Name + " " + exception.Message);
            return null;
        }
        built.Root.Name = Name;
        built.Root.Add(new ModelSource { Model = this });
        ModelComponents.Current.AddTo(built, Name);
        return built;
    }
}
