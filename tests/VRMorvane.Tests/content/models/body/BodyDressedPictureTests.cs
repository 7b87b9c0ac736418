using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;

namespace VRMorvane.Tests.Content.Models;

/// <summary>
/// Dresses the body in the outfit as the game does (each garment's skeleton copy swapped for the body's bones by
/// name, its "m_body" pieces given the body's skin material, the untucked variants shown), plays the idle on it
/// through the animator and draws him from the front, three-quarters and the side.
/// </summary>
public sealed class BodyDressedPictureTests
{
    private const int Panel = 400;

    [GlFact]
    public void TheDressedBodyStandsInHisIdleFromThreeSides()
    {
        using var stage = new StandingPicture();
        var garments = new GarmentModels.Garments();
        byte[][] files =
        [
            garments.Top("tops_shirt_01_white", Outfit.White),
            garments.Bottoms("btms_trousers_01_black", Outfit.Black),
            garments.Shoes("shoes_canvas_01_white", Outfit.White),
        ];
        var body = BodyModels.Build();
        var idle = AnimationClipImporter.Load(MotionModels.Build(garments.Rig, BodyMotions.All[0]), "Take 001");
        var target = new RenderTexture(Panel * 3, 900);
        float[] turns = [0, 35, 90];
        var garmentTriangles = 0;
        Transform? front = null;
        for (var i = 0; i < turns.Length; i++)
        {
            var at = new Vector3(i * 3, 0, 0);
            var model = GltfImporter.Load(body, "body").Place();
            model.Transform.Position = at;
            model.Transform.EulerAngles = new Vector3(0, turns[i], 0);
            var bare = model.Transform.Find("Body")!.Object;
            var skin = bare.Get<SkinnedMeshRenderer>()!.SharedMaterials;
            bare.Destroy();
            foreach (var file in files)
                garmentTriangles += Dress(model.Transform, GltfImporter.Load(file), skin);
            var animator = model.Add<Animator>();
            animator.Controller = AnimatorController.Of(idle);
            animator.PlayInFixedTime(idle.Name, 0, 1.2f);
            StandingPicture.PutHead(model.Transform);
            front ??= model.Transform;
            StandingPicture.Camera(at, target, new Rect(i / 3f, 0, 1 / 3f, 1), 0.92f, 1.95f);
        }
        stage.Loop.Loop.Tick(TestLoop.FrameTime, draw: true);
        using var image = target.ReadPixels();
        Artifacts.SavePicture(image, "body-dressed");
        // Dressed, with his head and hair, he stays near the budget of a character on screen.
        Assert.InRange(garmentTriangles / 3, 5000, 20000);
        Assert.InRange(Triangles(front!), 15000, 34000);
    }

    /// <summary>Puts a garment on: its renderers onto the body's bones by name, its skin onto the body's skin.</summary>
    private static int Dress(Transform body, SceneObject garment, Material?[] skin)
    {
        garment.Place(body);
        garment.Transform.LocalPosition = Vector3.Zero;
        garment.Transform.LocalRotation = Quaternion.Identity;
        var triangles = 0;
        foreach (var renderer in Renderers(garment.Transform))
        {
            renderer.Bones =
            [
                .. renderer.Bones.Select(bone =>
                    bone is null ? null : StandingPicture.Bone(body.Find("morvane_root")!, bone.Object.Name)
                ),
            ];
            renderer.RootBone = renderer.RootBone is { } root
                ? StandingPicture.Bone(body.Find("morvane_root")!, root.Object.Name)
                : null;
            var materials = renderer.SharedMaterials;
            var skinned = materials.Any(static m => m?.Name == GarmentBuilder.SkinMaterial);
            if (skinned)
                renderer.SharedMaterials = skin;
            var name = renderer.Object.Name;
            if (
                name.EndsWith("_in", StringComparison.Ordinal)
                || name.EndsWith("_himo", StringComparison.Ordinal)
                || name.EndsWith("_top", StringComparison.Ordinal)
            )
                renderer.Object.Active = false;
            else
                triangles += renderer.SharedMesh!.TriangleCount;
        }
        StandingPicture.Bone(garment.Transform, "body").Object.Destroy();
        return triangles;
    }

    /// <summary>The triangles of every shown mesh under an object.</summary>
    private static int Triangles(Transform under)
    {
        if (!under.Object.Active)
            return 0;
        var own =
            under.Object.Get<SkinnedMeshRenderer>()?.SharedMesh?.TriangleCount
            ?? under.Object.Get<MeshFilter>()?.Mesh?.TriangleCount
            ?? 0;
        return own + under.Children.Sum(Triangles);
    }

    private static IEnumerable<SkinnedMeshRenderer> Renderers(Transform under)
    {
        if (under.Object.Get<SkinnedMeshRenderer>() is { } renderer)
            yield return renderer;
        foreach (var child in under.Children.ToList())
        foreach (var found in Renderers(child))
            yield return found;
    }
}
