namespace VRMorvane.Content.VR;

/// <summary>Ships the VR texts as written, in one bundle.</summary>
internal sealed class VRTexts : IContentGenerator
{
    public const string BundleName = "vr_texts";

    public void Declare(GeneratorPlan plan)
    {
        var files = VRFiles.All(plan.ContentFolder).ToList();
        if (files.Count == 0)
            return;
        var bundle = plan.Bundle(BundleName).Input(VRFiles.Folder);
        foreach (var (file, type) in files)
            bundle.Asset(VRFiles.Key(file), type, Entry(file));
    }

    public void Write(BundleWriter bundle)
    {
        foreach (var (file, _) in VRFiles.All(bundle.ContentFolder))
            bundle.Add(Entry(file), File.ReadAllBytes(Path.Combine(bundle.ContentFolder, file)));
    }

    // Kinds may share a key, so an entry keeps its folder in its name.
    private static string Entry(string file) => file.Replace('/', '_');
}
