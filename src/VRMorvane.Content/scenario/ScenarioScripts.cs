namespace VRMorvane.Content.Scenario;

/// <summary>
/// One folder of the boyfriends' scenario scripts as the writers keep them, packed as text assets found by their file
/// names: the home scripts and the talks. The scenario check has read each of them with the game's parser first.
/// </summary>
internal sealed class ScenarioScripts(string bundleName, string folder) : IContentGenerator
{
    public const string TextType = "TextAsset";

    /// <summary>What he says and does at home: greetings, idles and tap reactions.</summary>
    public static ScenarioScripts Home { get; } = new("home_scripts", "scenario/home");

    /// <summary>The talks the talk page lists, each under the key its row's data path names.</summary>
    public static ScenarioScripts Talks { get; } = new("talk_scripts", "scenario/talk");

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(bundleName);
        var keys = new List<string>();
        foreach (var file in Scripts(plan.ContentFolder))
        {
            var key = Path.GetFileNameWithoutExtension(file);
            bundle.Asset(key, TextType, $"{key}.txt").Input($"{folder}/{key}.txt");
            keys.Add(key);
        }
        plan.Label(bundleName, keys);
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != bundleName)
            throw new ArgumentException($"The scripts of {folder} make no bundle \"{bundle.Name}\".");
        foreach (var file in Scripts(bundle.ContentFolder))
            bundle.Add(Path.GetFileName(file), File.ReadAllBytes(file));
    }

    private IEnumerable<string> Scripts(string contentFolder)
    {
        var path = Path.Combine(contentFolder, folder);
        return Directory.Exists(path) ? Directory.EnumerateFiles(path, "*.txt").Order(StringComparer.Ordinal) : [];
    }
}
