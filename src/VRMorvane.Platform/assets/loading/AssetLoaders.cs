/*
 * Keeps two maps in step: Register files a loader under a name and records that name for the asset
 * type, so NameOf leads from type to name and Find from name to loader. The constructor registers
 * text, bytes and JSON under their class names.
 */
namespace VRMorvane.Platform;

/// <summary>Turns bundle entries into assets, by the type name that a catalogue location gives.</summary>
internal sealed class AssetLoaders
{
    private readonly Dictionary<string, (Type Type, Func<BundleEntry, string, Asset> Load)> _byName = new(
        StringComparer.Ordinal
    );
    private readonly Dictionary<Type, string> _names = [];

    public AssetLoaders()
    {
        Register((entry, _) => TextAsset.FromBytes(entry.ReadAll()), null);
        Register((entry, _) => new BytesAsset(entry.ReadAll()), null);
        Register((entry, _) => JsonAsset.FromBytes(entry.ReadAll()), null);
    }

    public void Register<T>(Func<BundleEntry, string, T> load, string? typeName)
        where T : Asset
    {
        var name = typeName ?? typeof(T).Name;
        // A type keeps one name: registering TextAsset again as "Text" first drops the "TextAsset"
        // entry, so Find("TextAsset") then gives null.
        if (_names.TryGetValue(typeof(T), out var old))
            _byName.Remove(old);
        _byName[name] = (typeof(T), (entry, key) => load(entry, key));
        _names[typeof(T)] = name;
    }

    /// <summary>The type name that locations of this type carry.</summary>
    public string NameOf(Type type) => _names.GetValueOrDefault(type) ?? type.Name;

    public Type? TypeOf(string typeName) => _byName.TryGetValue(typeName, out var loader) ? loader.Type : null;

    public Func<BundleEntry, string, Asset>? Find(string typeName) =>
        _byName.TryGetValue(typeName, out var loader) ? loader.Load : null;
}
