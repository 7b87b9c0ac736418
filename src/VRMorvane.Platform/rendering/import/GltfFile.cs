using SharpGLTF.Schema2;

namespace VRMorvane.Platform;

/// <summary>A binary glTF file that has been read and checked, and can be built into objects on the game thread.</summary>
public sealed class GltfFile
{
    private readonly ModelRoot _model;

    internal GltfFile(ModelRoot model, string name)
    {
        _model = model;
        Name = name;
    }

    public string Name { get; }

    /// <summary>A new tree in no scene, with meshes, materials and textures of its own. Throws <see cref="InvalidDataException"/>.</summary>
    public GltfScene Build()
    {
        try
        {
            return new GltfImporter.Import(_model).Build(Name);
        }
        catch (Exception exception) when (exception is not (OutOfMemoryException or InvalidDataException))
        {
            throw new InvalidDataException($"{Name} could not be built: {exception.Message}", exception);
        }
    }
}
