namespace VRMorvane.Content;

/// <summary>How a build went. With any error, the tree may hold new bundles but no catalogue points to them.</summary>
public sealed record ContentBuildResult(
    IReadOnlyList<ContentError> Errors,
    int BundlesMade,
    int BundlesKept,
    int FilesWritten,
    int FilesRemoved
)
{
    public bool Succeeded => Errors.Count == 0;
}
