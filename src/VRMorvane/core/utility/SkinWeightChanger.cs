namespace Qem.Utility;

/// <summary>
/// Lets a mesh made for one skeleton be worn on another: each skinned mesh takes the bones of the same names from the
/// base skeleton. Bones are matched by name only; bind poses and weights stay as they are.
/// </summary>
public static class SkinWeightChanger
{
    public static void ChangeSkinWeight(Transform baseBoneRoot, Transform attachMeshRoot, bool includeInactive)
    {
        var bones = new Dictionary<string, Transform>();
        ListupBones(bones, baseBoneRoot, includeInactive);
        SetupRenderers(bones, attachMeshRoot, includeInactive, swapMap: null);
    }

    /// <summary>As <see cref="ChangeSkinWeight"/>, giving each replaced bone with its replacement.</summary>
    public static Dictionary<Transform, Transform> ChangeSkinWeight_WithSwapMap(
        Transform baseBoneRoot,
        Transform attachMeshRoot,
        bool includeInactive
    )
    {
        var bones = new Dictionary<string, Transform>();
        var swapMap = new Dictionary<Transform, Transform>();
        ListupBones(bones, baseBoneRoot, includeInactive);
        SetupRenderers(bones, attachMeshRoot, includeInactive, swapMap);
        return swapMap;
    }

    /// <summary>
    /// Adds the node and all below it, depth first, by name; the first node of a name wins. Inactive nodes are skipped
    /// unless <paramref name="includeInactive"/>, but the walk still goes on below them.
    /// </summary>
    public static void ListupBones(Dictionary<string, Transform> bones, Transform? node, bool includeInactive)
    {
        if (node is null)
        {
            SystemLog.Warning("無効な骨");
            return;
        }
        if (includeInactive || node.Object.ActiveInHierarchy)
            bones.TryAdd(node.Object.Name, node);
        foreach (var child in node.Children)
            ListupBones(bones, child, includeInactive);
    }

    /// <summary>A mesh whose root bone has no namesake is left as it is; a bone without one stays the old bone.</summary>
    public static void SetupRenderers(
        Dictionary<string, Transform> bones,
        Transform attachMeshRoot,
        bool includeInactive,
        Dictionary<Transform, Transform>? swapMap
    )
    {
        foreach (var renderer in attachMeshRoot.Object.GetAllInChildren<SkinnedMeshRenderer>(includeInactive))
        {
            if (renderer.RootBone is not { } rootBone)
                continue;
            if (!bones.TryGetValue(rootBone.Object.Name, out var newRoot))
            {
                SystemLog.Warning($"ルートボーンが見つかりません:{rootBone.Object.Name}");
                continue;
            }
            renderer.RootBone = newRoot;
            renderer.Bones = Array.ConvertAll(renderer.Bones, bone => Rebind(bone, bones, swapMap));
        }
    }

    private static Transform? Rebind(
        Transform? bone,
        Dictionary<string, Transform> bones,
        Dictionary<Transform, Transform>? swapMap
    )
    {
        if (bone is null)
            return null;
        if (!bones.TryGetValue(bone.Object.Name, out var newBone))
        {
            SystemLog.Warning($"アタッチするボーンが見つかりません:{bone.Object.Name}");
            return bone;
        }
        swapMap?.TryAdd(bone, newBone);
        return newBone;
    }
}
