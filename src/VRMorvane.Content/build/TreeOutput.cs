namespace VRMorvane.Content;

/// <summary>
/// The built tree. A file is written only when its bytes change, each through a temporary file, and whatever the build
/// no longer makes is removed at the end.
/// </summary>
internal sealed class TreeOutput(string root)
{
    private readonly HashSet<string> _made = new(StringComparer.Ordinal);

    public string Root { get; } = Path.GetFullPath(root);

    public int Written { get; private set; }

    public string FullPath(string path) => Path.Combine(Root, path);

    /// <summary>Notes a file that this build keeps as it is.</summary>
    public void Keep(string path) => _made.Add(path);

    /// <summary>Writes the file unless it holds these bytes already. True when it wrote.</summary>
    public bool Write(string path, byte[] bytes)
    {
        _made.Add(path);
        var file = FullPath(path);
        var existing = new FileInfo(file);
        if (existing.Exists && existing.Length == bytes.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var part = file + ".part";
        File.WriteAllBytes(part, bytes);
        File.Move(part, file, overwrite: true);
        Written++;
        return true;
    }

    public bool Exists(string path, long size)
    {
        var file = new FileInfo(FullPath(path));
        return file.Exists && file.Length == size;
    }

    /// <summary>Removes every file of the tree that this build did not make, and the folders left empty.</summary>
    public int RemoveStale()
    {
        if (!Directory.Exists(Root))
            return 0;
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories).ToList())
        {
            var path = Path.GetRelativePath(Root, file).Replace('\\', '/');
            if (path.StartsWith(BuildManifest.Folder + "/", StringComparison.Ordinal) || _made.Contains(path))
                continue;
            File.Delete(file);
            removed++;
        }
        foreach (var folder in Directory.EnumerateDirectories(Root, "*", SearchOption.AllDirectories).OrderDescending())
        {
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
        return removed;
    }
}
