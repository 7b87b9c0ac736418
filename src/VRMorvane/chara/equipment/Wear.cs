using Qem.Utility;

namespace VRMorvane.Chara;

/// <summary>
/// A garment or a whole costume, made on a copy of the body skeleton. Its variants are renderers named by part: a top
/// tucked in or out, trousers inside or over long shoes, shoelaces and the shoes' long tops. Body skin comes inside
/// garments, as materials named <see cref="BODY_MATERIAL"/>, which take the character's own skin material.
/// </summary>
public sealed class Wear : Equipment
{
    public const string BODY_MATERIAL = "m_body";
    public const string TOPS_TUCK_IN = "_in";
    public const string TOPS_TUCK_OUT = "_out";
    public const string SHOELACE = "_himo";
    public const string SHOE_LONG_TOP = "_top";
    public const string BOTTOMS_SHOE_IN = "_in";
    public const string BOTTOMS_SHOE_OUT = "_out";
    public const string NullMaterialWarning = "衣装のマテリアルがnull:";

    public enum LENGTH
    {
        SHORT = 0,
        MIDDLE = 1,
        LONG = 2,
    }

    public bool isLongSleeve;
    public LENGTH hemLength = LENGTH.MIDDLE;
    public bool isSkinnyBottoms;
    public bool isLongShoes;

    /// <summary>The branches this garment moved into the character's skeleton.</summary>
    public List<BranchHierarchyFinder.BranchData> addRoots = [];

    public bool IsLongSleeve => isLongSleeve;
    public LENGTH HemLength => hemLength;
    public bool IsSkinnyBottoms => isSkinnyBottoms;
    public bool IsLongShoes => isLongShoes;

    public override MOUNT Mount => MOUNT.COSTUME;

    public static bool CheckPartString(string text, string part, StringComparison comparison) =>
        text.Contains(part, comparison);

    public override void Attach(HumanChara chara)
    {
        SkeletonMerge.Merge(this, chara, addRoots);
        SetupRenderers();
        SetupBodySkin(chara.GetBodyMaterial());
        PlaceOnMount(chara);
    }

    /// <summary>
    /// The moved bones leave the character at once, as hair's do: left until the garment is destroyed at the end of
    /// the frame, a garment put on in the same frame would bind to them instead of the character's own.
    /// </summary>
    public override void Detach(HumanChara chara) => SkeletonMerge.Remove(addRoots);

    /// <summary>Trousers go inside long shoes and over short ones.</summary>
    public void ChangeBottomsVisibility(bool isLongShoes)
    {
        foreach (var renderer in AllRenderers())
        {
            var name = renderer.Object.Name;
            if (CheckPartString(name, BOTTOMS_SHOE_IN, StringComparison.OrdinalIgnoreCase))
                renderer.Object.Active = isLongShoes;
            if (CheckPartString(name, BOTTOMS_SHOE_OUT, StringComparison.OrdinalIgnoreCase))
                renderer.Object.Active = !isLongShoes;
        }
    }

    /// <summary>Long loose trousers cover the laces; a shoe's long top shows under short or skinny trousers only.</summary>
    public void ChangeShoesVisibility(LENGTH bottomsHemLength, bool isSkinnyBottoms)
    {
        foreach (var renderer in AllRenderers())
        {
            var name = renderer.Object.Name;
            if (CheckPartString(name, SHOELACE, StringComparison.OrdinalIgnoreCase))
                renderer.Object.Active = !(bottomsHemLength == LENGTH.LONG && !isSkinnyBottoms);
            if (CheckPartString(name, SHOE_LONG_TOP, StringComparison.OrdinalIgnoreCase))
                renderer.Object.Active = bottomsHemLength == LENGTH.SHORT || isSkinnyBottoms;
        }
    }

    /// <summary>Every <see cref="BODY_MATERIAL"/> slot takes the character's skin material.</summary>
    public void SetupBodySkin(Material? bodyMaterial)
    {
        foreach (var renderer in AllRenderers())
        {
            var materials = renderer.SharedMaterials;
            var replaced = false;
            for (var i = 0; i < materials.Length; i++)
            {
                if (materials[i] is null)
                    SystemLog.Warning($"{NullMaterialWarning}{Object.Name}/{renderer.Object.Name}");
                else if (materials[i]!.Name == BODY_MATERIAL && bodyMaterial is not null)
                {
                    materials[i] = bodyMaterial;
                    replaced = true;
                }
            }
            if (replaced)
                renderer.SharedMaterials = materials;
        }
    }

    /// <summary>Tops are worn out by default: with both variants, the tucked-in one is switched off.</summary>
    private void SetupRenderers()
    {
        Renderer? tuckIn = null;
        Renderer? tuckOut = null;
        foreach (var renderer in AllRenderers())
        {
            var name = renderer.Object.Name;
            if (CheckPartString(name, TOPS_TUCK_IN, StringComparison.OrdinalIgnoreCase))
                tuckIn = renderer;
            else if (CheckPartString(name, TOPS_TUCK_OUT, StringComparison.OrdinalIgnoreCase))
                tuckOut = renderer;
        }
        if (tuckIn is null || tuckOut is null)
            return;
        tuckIn.Object.Active = false;
        tuckOut.Object.Active = true;
    }

    private List<Renderer> AllRenderers() => Object.GetAllInChildren<Renderer>(includeInactive: true);

    protected override void OnDestroyed() => SkeletonMerge.Destroy(addRoots);
}
