/*
 * Sets the weights that shape the face when a contour, nose or mouth is chosen. Each choice zeroes
 * its own groups of blend shapes, loads a shape text by key, applies it to the character's tree or
 * trees and releases the text. ChangeEye uses the same clearing and applying, but takes its text
 * from the eye record. Meshes are looked up by name under the roots ShapeRoots yields, so clearing
 * and applying reach the same trees.
 */
using CustomDebugLog;
using Qem.Utility;
using VRMorvane.Data;

namespace VRMorvane.Chara;

public sealed partial class CharaCustom
{
    public static readonly IReadOnlyList<(string Mesh, string Prefix)> ContourBlendShapes =
    [
        ("P_face", "C_AGO"),
        ("P_face", "C_RINKAKU"),
    ];

    public static readonly IReadOnlyList<(string Mesh, string Prefix)> EyeBlendShapes =
    [
        ("P_face", "C_EYE"),
        ("P_face", "C_MAYUGE"),
        ("P_eyes", "C_EYES"),
        ("P_matsuge", "C_MATSUGE"),
        ("P_matsuge", "C_MATUGE_EYE"),
    ];

    public static readonly IReadOnlyList<(string Mesh, string Prefix)> NoseBlendShapes = [("P_face", "C_HANA")];

    public static readonly IReadOnlyList<(string Mesh, string Prefix)> MouthBlendShapes = [("P_face", "C_KUCHI")];

    public Task ChangeContourBlendShape(int id) => ChangeShape(ContourBlendShapes, CharaMakeInfo.CATEGORY.CONTOUR, id);

    public Task ChangeNoseBlendShape(int id) => ChangeShape(NoseBlendShapes, CharaMakeInfo.CATEGORY.NOSE, id);

    public Task ChangeMouthBlendShape(int id) => ChangeShape(MouthBlendShapes, CharaMakeInfo.CATEGORY.MOUTH, id);

    /// <summary>Sets to 0 every blend shape of each group's mesh whose name begins with the group's prefix.</summary>
    public void ClearFaceBlendShape(IReadOnlyList<(string Mesh, string Prefix)> groups)
    {
        foreach (var (mesh, prefix) in groups)
        {
            // The pattern fails when there is no renderer or when it has no shared mesh; either
            // way only this group is skipped.
            if (FindMesh(mesh) is not { SharedMesh: { } shared } renderer)
            {
                Debug.LogError(MissingMeshError + mesh);
                continue;
            }
            for (var i = 0; i < shared.BlendShapes.Count; i++)
            {
                // The index in the shared mesh is also the weight's index on the renderer. The
                // mesh matters as much as the prefix: "C_EYE" also begins "C_EYES", but the two
                // groups are on different meshes.
                if (shared.BlendShapes[i].Name.StartsWith(prefix, StringComparison.Ordinal))
                    renderer.SetBlendShapeWeight(i, 0);
            }
        }
    }

    private async Task ChangeShape(
        IReadOnlyList<(string Mesh, string Prefix)> groups,
        CharaMakeInfo.CATEGORY category,
        int id
    )
    {
        // Clearing comes before the load, so a missing text leaves these groups at 0, not at the
        // previous choice.
        ClearFaceBlendShape(groups);
        var key = charaMakeInfo.GetAssetKey(category, id);
        var text = await Load<TextAsset>(key);
        if (text is null)
        {
            Debug.LogWarning(MissingAssetWarning + key);
            return;
        }
        ApplyShape(text);
        // The parsed list has been applied by now, so the text need not stay loaded.
        AASController.ReleaseAsset(text);
    }

    /// <summary>
    /// A shape text goes on the body's tree, and on the face's as well when the face is not part of it, so the
    /// face's blend shapes are reached whichever way the model nests the two.
    /// </summary>
    private void ApplyShape(TextAsset text)
    {
        ShapeParameter.Load_Text(text, out var list);
        foreach (var root in ShapeRoots())
            ShapeParameter.Apply(root, list, 1);
    }

    private IEnumerable<SceneObject> ShapeRoots()
    {
        yield return bodyRoot;
        // Without this check a face nested under the body would get the shape twice.
        if (!IsWithin(faceRoot.Transform, bodyRoot.Transform))
            yield return faceRoot;
    }

    private SkinnedMeshRenderer? FindMesh(string name)
    {
        foreach (var root in ShapeRoots())
        {
            if (Transform_Utility.FindTransform(root.Transform, name) is { } found)
                return found.Object.Get<SkinnedMeshRenderer>();
        }
        return null;
    }

    /// <summary>
    /// Climbs from the node itself, so a root counts as within itself: one object passed as both
    /// face and body is yielded once.
    /// </summary>
    private static bool IsWithin(Transform node, Transform root)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root)
                return true;
        }
        return false;
    }
}
