/*
 * Draws a two-bone tube with its upper half bent and its lower half bulging, then reads single
 * pixels to see where it is and is not. Points are given in world space and found in the picture
 * through the camera that drew it. BendableCylinder builds the tube and is shared with the timing
 * and logic tests, whose expected numbers rest on its sizes.
 */
using SkiaSharp;

namespace VRMorvane.Platform.Tests.Rendering;

public sealed class SkinnedRenderTests
{
    /// <summary>
    /// Must be the same colour as the camera's background below, because the checks compare pixels
    /// exactly.
    /// </summary>
    private static readonly SKColor Background = new(0xF4, 0xEE, 0xF2);

    [GlFact]
    public void BentCylinderFollowsItsBonesAndBlendShape()
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(360, 480);
        var camera = scene.Camera(
            new Vector3(0, 0.2f, -1.2f),
            new Vector3(0, 0.2f, 0),
            target,
            background: Color.Hex(0xF4EEF2)
        );
        camera.FieldOfView = 30;
        scene.Sun(new Vector3(20, 30, 0));
        var (renderer, joint) = BendableCylinder();
        renderer.SharedMaterials =
        [
            RenderScene.Toon(Color.Hex(0x7FA7D9)),
            RenderScene.Outline(Color.Hex(0x2B3A55), 0.002f),
        ];
        joint.LocalEulerAngles = new Vector3(0, 0, 60);
        renderer.SetBlendShapeWeight("Bulge", 100);

        using var image = scene.Draw(target);
        Pictures.Save(image, "skinned-cylinder");

        // +60 about z swings the upper half to the left; its old place above the joint is empty.
        var bentTop = new Vector3(-0.2f * MathF.Sin(MathF.PI / 3), 0.2f + 0.2f * MathF.Cos(MathF.PI / 3), -0.06f);
        // Sampling 95% of the way from the joint to the bent end keeps the point on the tube
        // instead of on its rim.
        Assert.NotEqual(Background, Pictures.At(image, camera, bentTop * 0.95f + new Vector3(0, 0.2f, 0) * 0.05f));
        Assert.Equal(Background, Pictures.At(image, camera, new Vector3(0, 0.38f, -0.06f)));
        // The bulge widens the lower half beyond the bare radius.
        Assert.NotEqual(Background, Pictures.At(image, camera, new Vector3(0.068f, 0.1f, -0.02f)));

        // Same point, no bulge: x = 0.068 is inside the bulged radius of about 0.08 but outside
        // the bare 0.05 and its 0.002 outline.
        renderer.SetBlendShapeWeight("Bulge", 0);
        using var plain = scene.Draw(target);
        Assert.Equal(Background, Pictures.At(plain, camera, new Vector3(0.068f, 0.1f, -0.02f)));
    }

    /// <summary>A tube on two bones, the upper one a child at mid height, with a bulge round its lower half.</summary>
    internal static (SkinnedMeshRenderer Renderer, Transform Joint) BendableCylinder()
    {
        var mesh = TestMeshes.Cylinder(0.05f, 0.4f, rings: 40);
        mesh.BoneWeights = [.. mesh.Positions.Select(p => Weight(p.Y / 0.4f))];
        // A bind pose undoes its bone's rest position. The joint rests at height 0.2, so its pose
        // moves down by 0.2; change one and the other must follow.
        mesh.BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -0.2f, 0)];
        // Offsets point straight out from the axis, 0.03 at the widest, with y dropped so that the
        // tube does not grow taller.
        var bulge = mesh
            .Positions.Select(p => new Vector3(p.X, 0, p.Z).Normalized * 0.03f * Bump(p.Y / 0.4f))
            .ToArray();
        mesh.AddBlendShape(new BlendShape("Bulge", bulge));

        var root = SceneObject.Create("Tube");
        var bone = SceneObject.Create("Base", root.Transform).Transform;
        var joint = SceneObject.Create("Joint", bone).Transform;
        joint.LocalPosition = new Vector3(0, 0.2f, 0);
        var renderer = root.Add<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;
        // The order matters: bone weights refer to these by index, 0 for the base and 1 for the
        // joint.
        renderer.Bones = [bone, joint];
        renderer.RootBone = bone;
        return (renderer, joint);

        static BoneWeight Weight(float v)
        {
            // Below 40% of the height the base has all the weight, above 60% the joint has; at 50%
            // each has half. The two always add up to 1.
            var upper = Maths.SmoothStep(0.4f, 0.6f, v);
            return new BoneWeight(0, 1 - upper, 1, upper);
        }

        // Peaks at 1 a quarter of the way up and falls evenly to 0 at v = 0.05 and 0.45; v = 0.35
        // gives 0.5.
        static float Bump(float v) => MathF.Max(0, 1 - MathF.Abs(v - 0.25f) / 0.2f);
    }
}
