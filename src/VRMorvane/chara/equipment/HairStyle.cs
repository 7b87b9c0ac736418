/*
 * Sorts a hair model's renderers by name, then switches the sorted groups to suit a hide type.
 * Attach sorts first, merges the bones into the character's skeleton, then applies the current
 * hide type. The merge fills addRoots, which Detach and OnDestroyed use to clear away the moved
 * bones.
 */
using Qem.Utility;

namespace VRMorvane.Chara;

/// <summary>
/// A hair style on a copy of the body skeleton. Its renderers are sorted by name: "TypeC" locks always show, the
/// "def1"/"def2"/"def3" locks only under a deep, flat or shallow hat, and the rest only without a hat.
/// </summary>
public sealed class HairStyle : Equipment
{
    public const string EVER_HAIR = "TypeC";
    public const string DEEP_HAIR = "def1";
    public const string FLAT_HAIR = "def2";
    public const string SHALLOW_HAIR = "def3";

    public enum HIDE_TYPE
    {
        NONE = 0,
        DEEP = 1,
        FLAT = 2,
        SHALLOW = 3,
        /// <summary>
        /// Matches no group, so HairHide would switch all four sorted groups off.
        /// </summary>
        NUM = 4,
    }

    public List<BranchHierarchyFinder.BranchData> addRoots = [];

    /// <summary>Never switched, so kept empty.</summary>
    public List<Renderer> everRenderers = [];
    public List<Renderer> normalRenderers = [];
    public List<Renderer> deepRenderers = [];
    public List<Renderer> flatRenderers = [];
    public List<Renderer> shallowRenderers = [];

    public override MOUNT Mount => MOUNT.COSTUME;

    public override void Attach(HumanChara chara)
    {
        // Runs before the merge, since a renderer on a moved bone leaves this object's children
        // and would not be found afterwards.
        SetupRenderers();
        SkeletonMerge.Merge(this, chara, addRoots);
        HairHide(chara.Equipments.HairHideType);
        PlaceOnMount(chara);
    }

    public override void Detach(HumanChara chara) => SkeletonMerge.Remove(addRoots);

    /// <summary>
    /// FLAT, for example, turns flatRenderers on and the normal, deep and shallow groups off.
    /// </summary>
    public void HairHide(HIDE_TYPE hideType)
    {
        SetActive(normalRenderers, hideType == HIDE_TYPE.NONE);
        SetActive(deepRenderers, hideType == HIDE_TYPE.DEEP);
        SetActive(flatRenderers, hideType == HIDE_TYPE.FLAT);
        SetActive(shallowRenderers, hideType == HIDE_TYPE.SHALLOW);
    }

    public void SetupRenderers()
    {
        // Emptied first so that a repeated call does not list a renderer twice.
        everRenderers.Clear();
        normalRenderers.Clear();
        deepRenderers.Clear();
        flatRenderers.Clear();
        shallowRenderers.Clear();
        // Includes inactive objects, or locks already hidden could never be shown again.
        foreach (var renderer in Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var name = renderer.Object.Name;
            if (name.Contains(EVER_HAIR, StringComparison.Ordinal))
                continue;
            // The first match wins and case counts: "def1_def2" is deep, "Def1" is normal.
            var group =
                name.Contains(DEEP_HAIR, StringComparison.Ordinal) ? deepRenderers
                : name.Contains(FLAT_HAIR, StringComparison.Ordinal) ? flatRenderers
                : name.Contains(SHALLOW_HAIR, StringComparison.Ordinal) ? shallowRenderers
                : normalRenderers;
            group.Add(renderer);
        }
    }

    private static void SetActive(List<Renderer> group, bool active)
    {
        foreach (var renderer in group)
        {
            // The lists can outlive their renderers, so destroyed ones are skipped.
            if (renderer.IsAlive())
                renderer.Object.Active = active;
        }
    }

    protected override void OnDestroyed() => SkeletonMerge.Destroy(addRoots);
}
