namespace VRMorvane.Content.Vr;

/// <summary>
/// Ships the boyfriends' VR lists as they were written, one text asset each under its file's name ("VRList_01" for
/// boyfriend 1), all in one bundle.
/// </summary>
internal sealed class VRLists : IContentGenerator
{
    public const string TextType = "TextAsset";
    public const string BundleName = "vr_lists";
    public const string Folder = "vr/lists";

    public static IEnumerable<string> Files(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, Folder);
        return Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "VRList_*.tsv").Order(StringComparer.Ordinal)
            : [];
    }

    public void Declare(GeneratorPlan plan)
    {
        var files = Files(plan.ContentFolder).ToList();
        if (files.Count == 0)
            return;
        var bundle = plan.Bundle(BundleName).Input(Folder);
        foreach (var file in files)
            bundle.Asset(Path.GetFileNameWithoutExtension(file), TextType, Path.GetFileName(file));
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new ArgumentException($"The VR lists make no bundle \"{bundle.Name}\".");
        foreach (var file in Files(bundle.ContentFolder))
            bundle.Add(Path.GetFileName(file), File.ReadAllBytes(file));
    }
}
