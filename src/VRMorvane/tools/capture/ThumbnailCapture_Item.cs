/*
 * Prepares a body according to bodyMode at start, gathers the items under itemRoot and hides them;
 * the routine then shows each for one drawn frame and saves it. OnStarted has to run before the
 * capture, because it fills objs. In the two mannequin modes it also finds the chara that wear is
 * attached to. The routine leaves the camera's target alone, so the camera must already draw into
 * rendTex.
 */
using System.Collections;
using Qem.Utility;
using VRMorvane.Chara;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// One picture per item under <see cref="itemRoot"/>, shown alone on the mannequin or on the boyfriend's body, with
/// as much of the body as <see cref="bodyMode"/> asks for.
/// </summary>
public sealed class ThumbnailCapture_Item : ThumbnailCapture
{
    public const string bodyMaterial = "m_body";
    public const string visibleMeshRootPath = "body_set/mesh";
    public const string HeadMountPath = "morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head/HeadMount";

    public SceneObject? itemRoot;

    [NotCopied]
    public List<SceneObject> objs = [];
    public BodyMode bodyMode;
    public SceneObject? skinBoneRoot;
    public SceneObject? morvaneNewBody;
    public Material? mannequinMaterial;

    [NotCopied]
    public HumanChara? morvaneChara;
    public List<Renderer> mannequinSkinMesh = [];
    public bool useMorvaneNewBodyPose;
    public bool hideMorvaneBody;
    public bool hideMorvaneHair;

    /// <summary>
    /// Both bodies are reached as parents of assigned objects, so moving skinBoneRoot or
    /// morvaneNewBody in the hierarchy changes which object is switched and searched.
    /// </summary>
    private SceneObject? Mannequin => skinBoneRoot?.Transform.Parent?.Object;
    private SceneObject? Boyfriend => morvaneNewBody?.Transform.Parent?.Object;

    protected override void OnStarted()
    {
        base.OnStarted();
        switch (bodyMode)
        {
            // In this mode the loop below attaches no wear. The one tie made here between items
            // and body is ChangeSkinWeight, and it runs only when useMorvaneNewBodyPose is on.
            case BodyMode.MorvaneSkin:
                Mannequin?.Active = false;
                Boyfriend?.Active = true;
                if (useMorvaneNewBodyPose && morvaneNewBody is not null)
                {
                    morvaneNewBody.Get<Animator>()?.Enabled = true;
                    if (itemRoot is not null)
                        SkinWeightChanger.ChangeSkinWeight(morvaneNewBody.Transform, itemRoot.Transform, true);
                }
                if (hideMorvaneBody && Boyfriend?.Transform.Find("Costume") is { } costume)
                    costume.Object.Active = false;
                if (hideMorvaneHair && morvaneNewBody?.Transform.Find(HeadMountPath) is { } head)
                    head.Object.Active = false;
                break;
            case BodyMode.VisibleSkin:
                foreach (var mesh in mannequinSkinMesh)
                    mesh.Object.Active = true;
                SetupMannequin();
                // Only the first item's name picks the body parts to hide, and that choice stays
                // for all the pictures, so the items need to cover the same area.
                if (itemRoot is { Transform.ChildCount: > 0 })
                    HideBodyFor(itemRoot.Transform.Children[0].Object.Name);
                break;
            case BodyMode.HideSkin:
                SetupMannequin();
                foreach (var mesh in mannequinSkinMesh)
                    mesh.Object.Active = false;
                break;
        }
        if (itemRoot is null)
            return;
        // A copy, because SetParent and SiblingIndex below act on the very children being walked.
        var children = itemRoot.Transform.Children.ToList();
        for (var position = 0; position < children.Count; position++)
        {
            var item = children[position].Object;
            objs.Add(item);
            if (item.GetInChildren<Wear>(includeInactive: true) is { } wear && morvaneChara is not null)
            {
                if (bodyMode == BodyMode.HideSkin)
                    HideSkinUnder(item);
                else if (bodyMode == BodyMode.VisibleSkin)
                    wear.Attach(morvaneChara);
                // Returns the item to its old place under itemRoot, so the order holds even if
                // attaching moved it.
                item.Transform.SetParent(itemRoot.Transform);
                item.Transform.SiblingIndex = position;
            }
            item.Active = false;
        }
    }

    public override IEnumerator CaptureRoutine()
    {
        CheckAndCreateDirectory();
        foreach (var item in objs.ToList())
        {
            var name = item.Name;
            item.Active = true;
            yield return EndOfFrame();
            Save(SaveFilePath(name));
            item.Active = false;
        }
        yield return Finish();
    }

    /// <summary>
    /// Used by both mannequin modes. morvaneChara ends up null when skinBoneRoot has no parent or
    /// the parent has no MannequinChara, and OnStarted then skips the wear handling for each item.
    /// </summary>
    private void SetupMannequin()
    {
        Mannequin?.Active = true;
        Boyfriend?.Active = false;
        morvaneChara = Mannequin?.Get<MannequinChara>();
        if (skinBoneRoot is not null && itemRoot is not null)
            SkinWeightChanger.ChangeSkinWeight(skinBoneRoot.Transform, itemRoot.Transform, true);
    }

    /// <summary>Hides the mannequin's parts that an item of that name covers: tops the upper body, and so on.</summary>
    private void HideBodyFor(string itemName)
    {
        if (Mannequin?.Transform.Find(visibleMeshRootPath) is not { } meshRoot)
            return;
        meshRoot.Find("body_all")?.Object.Active = false;
        // The first match wins, in the order top, btm, sho, set, and case counts: "set_top" hides
        // body_upper alone, while "set_a" hides the whole mesh root. A name that matches none
        // still loses body_all above but keeps the separate parts.
        var hidden =
            itemName.Contains("top", StringComparison.Ordinal) ? meshRoot.Find("body_upper")
            : itemName.Contains("btm", StringComparison.Ordinal) ? meshRoot.Find("body_lower")
            : itemName.Contains("sho", StringComparison.Ordinal) ? meshRoot.Find("body_foots")
            : itemName.Contains("set", StringComparison.Ordinal) ? meshRoot
            : null;
        hidden?.Object.Active = false;
    }

    /// <summary>Hides the body's skin, the item's own and the mannequin's, wherever its material says it is skin.</summary>
    private void HideSkinUnder(SceneObject item)
    {
        // Runs once per wear item, so the mannequin's renderers are visited again each time;
        // switching them off twice changes nothing.
        var renderers = item.GetAllInChildren<Renderer>();
        if (skinBoneRoot is not null)
            renderers.AddRange(skinBoneRoot.GetAllInChildren<Renderer>());
        foreach (var renderer in renderers)
        {
            // One skin material is enough to switch off the whole object, even if the renderer has
            // other materials.
            if (renderer.SharedMaterials.Any(IsSkin))
                renderer.Object.Active = false;
        }
    }

    /// <summary>
    /// Compares whole names, not references: a separate material called "m_body" counts as skin,
    /// but "m_body_2" does not unless mannequinMaterial bears that name.
    /// </summary>
    private bool IsSkin(Material? material) =>
        material is not null
        && (
            material.Name == bodyMaterial || (mannequinMaterial is not null && material.Name == mannequinMaterial.Name)
        );
}
