namespace VRMorvane.Platform.Tests;

/// <summary>Where tests leave what a person may want to see or hear: the repository's artifacts folder.</summary>
internal static class Artifacts
{
    public static string Folder(string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "VRMorvane.slnx")))
            root = root.Parent;
        var folder = Path.Combine(root?.FullName ?? Path.GetTempPath(), "artifacts", name);
        Directory.CreateDirectory(folder);
        return folder;
    }
}
