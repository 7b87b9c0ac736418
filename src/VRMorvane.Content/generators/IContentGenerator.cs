namespace VRMorvane.Content;

/// <summary>
/// Makes assets by code. It first declares its bundles (their keys, types, entries, labels and the content files they
/// are made from), which is cheap and happens at every build; it is asked to write a bundle only when that bundle's
/// inputs or the builder's code changed.
/// </summary>
public interface IContentGenerator
{
    void Declare(GeneratorPlan plan);

    /// <summary>Writes the entries of one bundle that <see cref="Declare"/> named.</summary>
    void Write(BundleWriter bundle);
}
