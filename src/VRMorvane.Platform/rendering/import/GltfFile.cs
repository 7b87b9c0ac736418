using SharpGLTF.Schema2;

namespace VRMorvane.Platform;

/// <summary>A binary glTF file that has been read and checked, and can be built into objects on the game thread.</summary>
public sealed class GltfFile
{
    private readonly ModelRoot _model;
    private GltfImporter.Ahead? _ahead;

    internal GltfFile(ModelRoot model, string name)
    {
        _model = model;
        Name = name;
        _ahead = GltfImporter.Ahead.Make(model);
    }

    public string Name { get; }

    /// <summary>A new tree in no scene, with meshes, materials and textures of its own. Throws <see cref="InvalidDataException"/>.</summary>
    public GltfScene Build()
    {
        try
        {
            // The first building takes what was made ahead; any later one makes all of its own.
            return new GltfImporter.Import(_model, Interlocked.Exchange(ref _ahead, null)).Build(Name);
        }
        catch (Exception exception) when (exception is not (OutOfMemoryException or InvalidDataException))
        {
            throw new InvalidDataException($"{Name} could not be built: {exception.Message}", exception);
        }
    }
}
