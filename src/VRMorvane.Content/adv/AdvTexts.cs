using VRMorvane.Adv;

namespace VRMorvane.Content.Adv;

/// <summary>
/// Ships the story player's texts as they were written: the macro file and the eighteen name lists in one bundle
/// (labelled, since every episode and every survey downloads them together), and the episode scripts in another.
/// </summary>
internal sealed class AdvTexts : IContentGenerator
{
    public const string TextType = "TextAsset";
    public const string ListsBundle = "adv_lists";
    public const string ScriptsBundle = "adv_scripts";

    private static IEnumerable<string> SupportFiles =>
        [AdvFiles.MacroFile, .. CommandNameTSV.Lists.Select(static list => AdvFiles.ListFile(list.Name))];

    public void Declare(GeneratorPlan plan)
    {
        var lists = plan.Bundle(ListsBundle).Input(AdvFiles.MacroFile).Input(AdvFiles.ListsFolder);
        foreach (var file in SupportFiles)
            lists.Asset(AdvFiles.Key(file), TextType, Path.GetFileName(file));
        plan.Label(ListsBundle, SupportFiles.Select(AdvFiles.Key));
        var scripts = AdvFiles.Scripts(plan.ContentFolder).ToList();
        if (scripts.Count == 0)
            return;
        var bundle = plan.Bundle(ScriptsBundle).Input(AdvFiles.ScriptsFolder);
        foreach (var file in scripts)
            bundle.Asset(AdvFiles.Key(file), TextType, Path.GetFileName(file));
    }

    public void Write(BundleWriter bundle)
    {
        var files = bundle.Name switch
        {
            ListsBundle => SupportFiles,
            ScriptsBundle => AdvFiles.Scripts(bundle.ContentFolder),
            _ => throw new InvalidOperationException($"The story texts make no bundle {bundle.Name}."),
        };
        foreach (var file in files)
            bundle.Add(Path.GetFileName(file), File.ReadAllBytes(Path.Combine(bundle.ContentFolder, file)));
    }
}
