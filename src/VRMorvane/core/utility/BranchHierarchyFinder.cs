namespace Qem.Utility;

/// <summary>Finds the branches of one skeleton that another lacks, such as an outfit's skirt or hood bones.</summary>
public static class BranchHierarchyFinder
{
    /// <summary>A branch that the other skeleton lacks, with the node of the other under which it belongs.</summary>
    public sealed record BranchData(Transform dstBranchRoot, Transform srcParent);

    /// <summary>
    /// Walks <paramref name="dst"/> and <paramref name="src"/> together, pairing children by name, and adds each child
    /// of dst that has no namesake in src, without descending into it.
    /// </summary>
    public static void Listup(List<BranchData> list, Transform dst, Transform src)
    {
        foreach (var dstChild in dst.Children)
        {
            var name = dstChild.Object.Name;
            var srcChild = src.Children.FirstOrDefault(child => child.Object.Name == name);
            if (srcChild is null)
                list.Add(new BranchData(dstChild, src));
            else
                Listup(list, dstChild, srcChild);
        }
    }
}
