namespace VRMorvane.Platform;

/// <summary>The subtrees, by path from the animator's object, that a layer may write; everything else it leaves alone.</summary>
public sealed class AnimatorMask(params string[] subtrees)
{
    public bool Allows(string path)
    {
        foreach (var subtree in subtrees)
        {
            if (
                subtree.Length == 0
                || path == subtree
                || (path.StartsWith(subtree, StringComparison.Ordinal) && path[subtree.Length] == '/')
            )
                return true;
        }
        return false;
    }
}
