namespace VRMorvane.Content.Scenario;

/// <summary>
/// The boyfriends' home scripts as the writers keep them under "scenario/home", packed as text assets found by their
/// file names; the scenario check has read each of them with the game's parser first.
/// </summary>
internal sealed class HomeScripts : IContentGenerator
{
    public const string Bundle = "home_scripts";
    public const string Folder = "scenario/home";
    public const string TextType = "TextAsset";

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(Bundle);
        var keys = new List<string>();
        foreach (var file in Scripts(plan.ContentFolder))
        {
            var key = Path.GetFileNameWithoutExtension(file);
            bundle.Asset(key, TextType, $"{key}.txt").Input($"{Folder}/{key}.txt");
            keys.Add(key);
        }
        plan.Label(Bundle, keys);
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != Bundle)
            throw new ArgumentException($"The home scripts make no bundle \"{bundle.Name}\".");
        foreach (var file in Scripts(bundle.ContentFolder))
            bundle.Add(Path.GetFileName(file), File.ReadAllBytes(file));
    }

    private static IEnumerable<string> Scripts(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, Folder);
        return Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.txt").Order(StringComparer.Ordinal) : [];
    }
}
