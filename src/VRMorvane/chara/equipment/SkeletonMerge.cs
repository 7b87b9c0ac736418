using Qem.Utility;

namespace VRMorvane.Chara;

/// <summary>
/// Wears a model made on a copy of the body skeleton: the bones the character lacks move into his skeleton, the
/// skinned meshes take his bones of the same names, and the copy goes.
/// </summary>
internal static class SkeletonMerge
{
    /// <summary>Does nothing for an item without a copy of the character's root bone.</summary>
    public static void Merge(Equipment equipment, HumanChara chara, List<BranchHierarchyFinder.BranchData> addRoots)
    {
        var root = chara.Equipments.Root;
        if (Transform_Utility.FindTransform(equipment.Transform, root.Object.Name) is not { } copy)
            return;
        BranchHierarchyFinder.Listup(addRoots, copy, root);
        var prefix = equipment.Object.Name + ":";
        foreach (var branch in addRoots)
        {
            foreach (var node in branch.dstBranchRoot.Object.Descendants())
                node.Name = prefix + node.Name;
            branch.dstBranchRoot.SetParent(branch.srcParent, keepWorldPose: false);
        }
        var swapMap = SkinWeightChanger.ChangeSkinWeight_WithSwapMap(root, equipment.Transform, true);
        // A worn spring keeps out of every collider on its wearer's skeleton: the head and shoulders the item brought
        // along, and whatever the body or other items hold.
        CharaSprings.Wire(root.Object, addRoots.Select(static branch => branch.dstBranchRoot.Object));
        foreach (var spring in equipment.Object.GetAllInChildren<SpringBone>())
        {
            if (!spring.IsRunning)
                continue;
            spring.Bones = spring.Bones.ConvertAll(bone => swapMap.GetValueOrDefault(bone, bone));
            // The swing follows the character as he is moved about rather than starting over at each jump.
            spring.TeleportDistance = float.PositiveInfinity;
        }
        copy.Object.Destroy();
    }

    /// <summary>Takes the moved bones out of the character's skeleton and destroys them.</summary>
    public static void Remove(List<BranchHierarchyFinder.BranchData> addRoots)
    {
        foreach (var branch in addRoots)
        {
            if (branch.dstBranchRoot.IsDestroyed)
                continue;
            branch.dstBranchRoot.SetParent(null, keepWorldPose: false);
            branch.dstBranchRoot.Object.Destroy();
        }
        addRoots.Clear();
    }

    /// <summary>Destroys the moved bones wherever they are now.</summary>
    public static void Destroy(List<BranchHierarchyFinder.BranchData> addRoots)
    {
        foreach (var branch in addRoots)
        {
            if (!branch.dstBranchRoot.IsDestroyed)
                branch.dstBranchRoot.Object.Destroy();
        }
        addRoots.Clear();
    }
}
