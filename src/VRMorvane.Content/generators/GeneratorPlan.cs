namespace VRMorvane.Content;

/// <summary>What one generator will make.</summary>
public sealed class GeneratorPlan(string contentFolder)
{
    /// <summary>The content folder, for generators that make one asset per file a writer added.</summary>
    public string ContentFolder { get; } = contentFolder;

    public List<BundlePlan> Bundles { get; } = [];

    /// <summary>Labels, each standing for a list of keys.</summary>
    public Dictionary<string, List<string>> Labels { get; } = new(StringComparer.Ordinal);

    /// <summary>Names a bundle; its name becomes part of its file name, so it is lower-case letters, digits, '-' and '_'.</summary>
    public BundlePlan Bundle(string name)
    {
        var bundle = new BundlePlan(name);
        Bundles.Add(bundle);
        return bundle;
    }

    /// <summary>Files published at their paths of the tree as they are, outside any bundle: what the game ships built in.</summary>
    public SortedDictionary<string, Func<byte[]>> Files { get; } = new(StringComparer.Ordinal);

    /// <summary>Declares a file of the tree; it is made at every build and written only when its bytes change.</summary>
    public GeneratorPlan File(string path, Func<byte[]> make)
    {
        if (!Files.TryAdd(path, make))
            throw new InvalidOperationException($"The file \"{path}\" is declared twice.");
        return this;
    }

    public GeneratorPlan Label(string label, params IEnumerable<string> keys)
    {
        if (!Labels.TryGetValue(label, out var list))
            Labels[label] = list = [];
        list.AddRange(keys);
        return this;
    }
}
