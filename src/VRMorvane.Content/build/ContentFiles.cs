using System.Security.Cryptography;

namespace VRMorvane.Content;

/// <summary>The files of the content folder by relative path ('/' between names), each hashed once per build.</summary>
internal sealed class ContentFiles
{
    private readonly Dictionary<string, string> _hashes = new(StringComparer.Ordinal);

    public ContentFiles(string root)
    {
        Root = Path.GetFullPath(root);
        All = Directory.Exists(Root)
            ? Directory
                .EnumerateFiles(Root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                .Where(path => !path.Split('/').Any(name => name.StartsWith('.')))
                .Order(StringComparer.Ordinal)
                .ToList()
            : [];
    }

    public string Root { get; }

    public IReadOnlyList<string> All { get; }

    public string FullPath(string path) => Path.Combine(Root, path);

    /// <summary>The files at a path: the file itself, or every file below a folder.</summary>
    public IEnumerable<string> Under(string path)
    {
        var folder = path.TrimEnd('/') + "/";
        return All.Where(file => file == path || file.StartsWith(folder, StringComparison.Ordinal));
    }

    public string Hash(string path)
    {
        if (!_hashes.TryGetValue(path, out var hash))
            _hashes[path] = hash = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(FullPath(path))));
        return hash;
    }
}
