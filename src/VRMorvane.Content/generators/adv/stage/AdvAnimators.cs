using VRMorvane.Adv;

namespace VRMorvane.Content.Adv;

/// <summary>
/// The animator controllers the character list names: one entry per key saying which controller the game builds
/// (the body's, whose default state is the list's default motion, or the face's: expressions on layer 0, the mouth
/// on layer 2). The keys come from the list itself, so a row never names a controller that is not shipped.
/// </summary>
internal sealed class AdvAnimators : IContentGenerator
{
    public const string BundleName = "adv_animators";

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName).Input(ListFile);
        foreach (var (key, _) in Keys(plan.ContentFolder))
            bundle.Asset(key, AdvAnimatorRecipe.TypeName, key + ".txt");
    }

    public void Write(BundleWriter bundle)
    {
        if (bundle.Name != BundleName)
            throw new InvalidOperationException($"No animator makes the bundle {bundle.Name}.");
        foreach (var (key, kind) in Keys(bundle.ContentFolder))
            bundle.AddText(key + ".txt", kind);
    }

    private static string ListFile => AdvFiles.ListFile(CommandNameTSV.CharaFileName);

    /// <summary>The face and motion columns of every row, each key once.</summary>
    private static IEnumerable<(string Key, string Kind)> Keys(string contentFolder)
    {
        var file = Path.Combine(contentFolder, ListFile);
        if (!File.Exists(file))
            return [];
        var rows = File.ReadAllLines(file).Skip(1).Select(line => line.Split('\t')).ToList();
        string Cell(string[] row, CharaFileNameReferencer.Column column) =>
            row.Length > (int)column + 1 ? row[(int)column + 1].Trim() : "";
        return rows.Select(row => (Cell(row, CharaFileNameReferencer.Column.FacialName), AdvAnimatorRecipe.Face))
            .Concat(rows.Select(row => (Cell(row, CharaFileNameReferencer.Column.MotionName), AdvAnimatorRecipe.Body)))
            .Where(entry => entry.Item1.Length > 0)
            .DistinctBy(entry => entry.Item1);
    }
}
