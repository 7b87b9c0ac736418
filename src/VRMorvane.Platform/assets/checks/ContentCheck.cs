namespace VRMorvane.Platform;

/// <summary>
/// What a <see cref="IContentValidator"/> checks against: the content folder, and every asset key (labels included)
/// that the build will put in the catalogue, with the type names of its locations.
/// </summary>
public sealed class ContentCheck
{
    private readonly Dictionary<string, HashSet<string>> _types = new(StringComparer.Ordinal);

    public ContentCheck(string root, IEnumerable<(string Key, string Type)> keys)
    {
        Root = root;
        foreach (var (key, type) in keys)
        {
            if (!_types.TryGetValue(key, out var types))
                _types[key] = types = new HashSet<string>(StringComparer.Ordinal);
            types.Add(type);
        }
    }

    /// <summary>The content folder that writers edit.</summary>
    public string Root { get; }

    public IEnumerable<string> Keys => _types.Keys;

    /// <summary>Whether the key has a location, of the given type name when one is given (e.g. "Texture").</summary>
    public bool HasKey(string key, string? type = null) =>
        _types.TryGetValue(key, out var types) && (type is null || types.Contains(type));

    /// <summary>The error for a reference to a key that resolves to nothing, or null when it resolves.</summary>
    public ContentError? RequireKey(string key, string file, int line, string? type = null)
    {
        if (HasKey(key, type))
            return null;
        var what = type is null ? "no asset" : $"no {type}";
        return new ContentError(file, line, $"{what} has the key \"{key}\"");
    }
}
