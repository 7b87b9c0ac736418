using VRMorvane.Data;

namespace VRMorvane.Core;

/// <summary>
/// Files shipped with the game under the content tree's "resources" folder, loaded by path and type on a worker and
/// kept once loaded, as they are small and asked for again and again. A path has no extension: the type gives it.
/// </summary>
public sealed class BuiltInResources(string folder)
{
    public const string FolderName = "resources";
    public const string SEFolder = "UI_Audio/SE/";

    private static readonly Dictionary<Type, (string Extension, Func<byte[], string, Asset> Load)> Formats = new()
    {
        [typeof(AudioClip)] = (".wav", static (bytes, name) => AudioClip.FromWav(bytes, name)),
        [typeof(Texture)] = (".png", static (bytes, name) => Texture.FromPng(bytes, name)),
        [typeof(TextAsset)] = (".txt", static (bytes, _) => TextAsset.FromBytes(bytes)),
        [typeof(JsonAsset)] = (".json", static (bytes, _) => JsonAsset.FromBytes(bytes)),
        [typeof(ModelAsset)] = (".glb", ModelAsset.FromBytes),
    };

    private readonly Dictionary<(string Path, Type Type), Task<Asset?>> _loaded = [];

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>The store the loop holds: the shipped content tree's, unless the host provided another.</summary>
    public static BuiltInResources Current =>
        GameLoop.Current.Find<BuiltInResources>()
        ?? GameLoop.Current.Provide(new BuiltInResources(Path.Combine(ContentTree.Find() ?? ".", FolderName)));

    /// <summary>An interface sound by its file name.</summary>
    public static Task<AudioClip?> LoadSEAsync(string fileName) => Current.LoadAsync<AudioClip>(SEFolder + fileName);

    /// <summary>Null, with a warning, for a path that names no such file or one that does not read as the type.</summary>
    public async Task<T?> LoadAsync<T>(string path)
        where T : Asset
    {
        if (!_loaded.TryGetValue((path, typeof(T)), out var loading))
            _loaded[(path, typeof(T))] = loading = Load(path, typeof(T));
        return await loading as T;
    }

    /// <summary>
    /// <see cref="LoadAsync{T}"/> on the game thread, for the few small files that synchronous rules need (such as the
    /// default outfits). A load already under way is read again here rather than waited for.
    /// </summary>
    public T? Load<T>(string path)
        where T : Asset
    {
        if (_loaded.TryGetValue((path, typeof(T)), out var loading) && loading.IsCompletedSuccessfully)
            return loading.GetAwaiter().GetResult() as T;
        var asset = Read(path, typeof(T), file => Format(typeof(T)).Load(File.ReadAllBytes(file), path));
        if (asset is not null)
            _loaded[(path, typeof(T))] = Task.FromResult<Asset?>(asset);
        return asset as T;
    }

    private async Task<Asset?> Load(string path, Type type)
    {
        var format = Format(type);
        if (FileOf(path, format.Extension) is not { } file)
            return null;
        try
        {
            return await Worker.Run(() => format.Load(File.ReadAllBytes(file), path));
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Unreadable(path, exception);
            // Forgotten, so that a file put in place later is found.
            _loaded.Remove((path, type));
            return null;
        }
    }

    private Asset? Read(string path, Type type, Func<string, Asset> read)
    {
        if (FileOf(path, Format(type).Extension) is not { } file)
            return null;
        try
        {
            return read(file);
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Unreadable(path, exception);
            return null;
        }
    }

    private static (string Extension, Func<byte[], string, Asset> Load) Format(Type type) =>
        Formats.TryGetValue(type, out var format)
            ? format
            : throw new ArgumentException($"Built-in resources hold no {type.Name}.");

    private string? FileOf(string path, string extension)
    {
        var file = Path.GetFullPath(Path.Combine(Folder, path + extension));
        if (
            path.Split('/').Any(static name => name is "" or "." or "..")
            || !file.StartsWith(Folder, StringComparison.Ordinal)
        )
        {
            SystemLog.Warning($"\"{path}\" is no path of a built-in resource.");
            return null;
        }
        return file;
    }

    private static void Unreadable(string path, Exception exception) =>
        SystemLog.Warning($"The built-in resource \"{path}\" could not be loaded: {exception.Message}");
}
