namespace VRMorvane.Content;

/// <summary>One bundle as declared: its assets and the content files it is made from.</summary>
public sealed class BundlePlan(string name)
{
    public string Name { get; } = name;

    public List<AssetLocation> Assets { get; } = [];

    /// <summary>Content files and folders (relative, with '/') whose change makes the bundle again.</summary>
    public List<string> Inputs { get; } = [];

    /// <summary>Declares a key of a type, found at an entry of this bundle. One entry may serve several types.</summary>
    public BundlePlan Asset(string key, string type, string entry)
    {
        Assets.Add(new AssetLocation(key, type, Name, entry));
        return this;
    }

    public BundlePlan Input(string path)
    {
        Inputs.Add(path);
        return this;
    }
}
