/*
 * Turns each text in the content folder's "lines" into an asset: Declare announces keys and file
 * names, and Write later adds the bytes under those names. The two must agree, so the folder
 * should hold .txt files only.
 */
using VRMorvane.Content;

namespace VRMorvane.Tests.Content;

/// <summary>A generator made of what a writer edits: one text asset per file of the "lines" folder.</summary>
internal sealed class LinesGenerator : IContentGenerator
{
    public const string Label = "lines";

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle("lines").Input("lines");
        var folder = Path.Combine(plan.ContentFolder, "lines");
        // Sorted, so the order does not depend on the file system; a missing folder declares no
        // assets.
        var names = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder).Select(Path.GetFileNameWithoutExtension).Order().ToList()
            : [];
        foreach (var name in names)
            bundle.Asset($"lines/{name}", "TextAsset", $"{name}.txt");
        plan.Label(Label, names.Select(name => $"lines/{name}"));
    }

    public void Write(BundleWriter bundle)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(bundle.ContentFolder, "lines")))
            bundle.Add(Path.GetFileName(file), File.ReadAllBytes(file));
    }
}
