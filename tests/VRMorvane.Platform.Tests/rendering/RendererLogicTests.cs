/*
 * Checks the state and arithmetic behind rendering: material sharing, shader defaults, blend shape
 * weights, skinning on the CPU, bounds, and what a camera sees and maps. Tests that need scene
 * objects open a TestLoop first and build the objects inside it; the others work on plain values.
 * The Renderer helper supplies a visible quad, and AssertNear compares vectors by distance, since
 * rotations leave rounding errors. The expected numbers are worked out by hand from the shapes in
 * TestMeshes and SkinnedRenderTests.
 */
namespace VRMorvane.Platform.Tests.Rendering;

/// <summary>What the 3D components keep and decide with no graphics device at all.</summary>
public sealed class RendererLogicTests
{
    [Fact]
    public void SharedMaterialsChangeEverywhereAndInstancesAlone()
    {
        using var loop = new TestLoop();
        var shared = new Material("Toon") { Color = Color.White };
        var (first, second) = (Renderer(shared), Renderer(shared));

        // A value set on the shared material is seen through both renderers, as they hold the same
        // object.
        shared.SetFloat("_ShadeThreshold", 0.3f);
        Assert.Equal(0.3f, second.SharedMaterial!.GetFloat("_ShadeThreshold"));

        // Reading Material gives this renderer its own instance on the first call and the same one
        // after that. SharedMaterial then returns the instance too, while the second renderer
        // stays on the shared one.
        var own = first.Material!;
        own.Color = Color.Black;
        Assert.NotSame(shared, own);
        Assert.Same(own, first.Material);
        Assert.Same(own, first.SharedMaterial);
        Assert.Equal(Color.White, shared.Color);
        Assert.Same(shared, second.SharedMaterial);
        // The instance starts with the values the shared material had when it was made, the 0.3
        // included.
        Assert.Equal(0.3f, own.GetFloat("_ShadeThreshold"));

        // A copy of the object shares its materials but makes its own instance when it asks.
        var copy = first.Object.Copy().Get<MeshRenderer>()!;
        Assert.Same(own, copy.SharedMaterial);
        Assert.NotSame(own, copy.Material);

        // A renderer owns the instance it made, so destroying its object disposes that instance.
        // The shared material belongs to nobody here and survives.
        first.Object.DestroyNow();
        Assert.True(own.IsDisposed);
        Assert.False(shared.IsDisposed);
    }

    [Fact]
    public void UnsetPropertiesFallBackToTheShader()
    {
        var material = new Material("Toon");
        // Nothing was set on the material, so this colour comes from the shader's own defaults.
        Assert.Equal(new Color(0.93f, 0.78f, 0.77f), material.GetColor("_ShadeColor"));
        Assert.True(material.HasProperty("_RimPower"));
        Assert.False(material.HasProperty("_Nothing"));
        // An unknown property reads as 0 instead of throwing. An unknown shader is stricter: Find
        // returns null, but the Material constructor throws.
        Assert.Equal(0, material.GetFloat("_Nothing"));
        Assert.Null(Shader.Find("Nothing"));
        Assert.Throws<ArgumentException>(() => new Material("Nothing"));
    }

    [Fact]
    public void BlendShapeWeightsAreHeldToTheirRange()
    {
        using var loop = new TestLoop();
        var mesh = TestMeshes.Quad(1);
        // The offsets are all zero but there is one for each vertex, which is all the weight tests
        // need.
        mesh.AddBlendShape(new BlendShape("Smile", new Vector3[mesh.VertexCount]));
        var renderer = SceneObject.Create("Face").Add<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;

        // Each pair is a weight set and the weight read back: 130 is cut to 100 and -5 is raised
        // to 0. Setting by name and reading by index 0 reach the same shape.
        foreach (var (set, read) in new[] { (50f, 50f), (130f, 100f), (-5f, 0f) })
        {
            Assert.True(renderer.SetBlendShapeWeight("Smile", set));
            Assert.Equal(read, renderer.GetBlendShapeWeight(0));
        }
        // An unknown name is reported by false, but an index past the end throws, since index 0 is
        // the only shape.
        Assert.False(renderer.SetBlendShapeWeight("Frown", 10));
        Assert.Throws<ArgumentOutOfRangeException>(() => renderer.SetBlendShapeWeight(1, 10));
        Assert.Throws<ArgumentException>(() =>
            mesh.AddBlendShape(new BlendShape("Smile", new Vector3[mesh.VertexCount]))
        );
        // A shape needs as many offsets as the mesh has vertices: one offset against the quad's
        // four is refused.
        Assert.Throws<ArgumentException>(() => mesh.AddBlendShape(new BlendShape("Short", new Vector3[1])));
    }

    [Fact]
    public void AClipDrivesASkinnedMeshsBlendShapeByName()
    {
        using var loop = new TestLoop();
        var root = SceneObject.Create("Figure");
        var mesh = TestMeshes.Quad(1);
        mesh.AddBlendShape(new BlendShape("Smile", new Vector3[mesh.VertexCount]));
        var renderer = SceneObject.Create("Face", root.Transform).Add<SkinnedMeshRenderer>();
        renderer.SharedMesh = mesh;
        var smile = new AnimationClip("Smile");
        // "Face" is the path from the animator's object to the child that holds the renderer. The
        // weight runs from 0 to 100 over one second, so half a second gives 50; the tolerance of 1
        // allows for the exact moment sampled.
        smile.SetKeys("Face", AnimatedProperty.BlendShape("Smile"), (0, 0), (1, 100));
        root.Add<Animator>().Controller = AnimatorController.Of(smile);

        loop.Seconds(0.5);

        Assert.Equal(50, renderer.GetBlendShapeWeight("Smile"), 1f);
    }

    [Fact]
    public void SkinningAppliesShapesThenBones()
    {
        using var loop = new TestLoop();
        var (renderer, joint) = SkinnedRenderTests.BendableCylinder();
        renderer.Object.Transform.Position = new Vector3(5, 0, 0);
        joint.LocalEulerAngles = new Vector3(0, 0, 90);
        renderer.SetBlendShapeWeight("Bulge", 100);
        var mesh = renderer.SharedMesh!;
        var skinner = new MeshSkinner();
        // Weights go in by shape index, in the order of mesh.BlendShapes.
        var weights = Enumerable.Range(0, mesh.BlendShapes.Count).Select(renderer.GetBlendShapeWeight).ToArray();

        skinner.Deform(mesh, weights, renderer.Bones, renderer.Transform.LocalToWorld);

        // The top ring turns a quarter to the left about the joint; the bulge pushes the lower ring out.
        var top = Array.FindIndex(mesh.Positions, p => p.Y > 0.399f && MathF.Abs(p.X) < 1e-4f && p.Z > 0);
        // The vertex at (0, 0.4, 0.05) is 0.2 above the joint. A quarter turn about z takes that
        // offset to (-0.2, 0), and adding the joint's height and the object's 5 along x gives
        // (4.8, 0.2, 0.05).
        AssertNear(new Vector3(5 - 0.2f, 0.2f, 0.05f), skinner.Positions[top]);
        var low = Array.FindIndex(
            mesh.Positions,
            p => MathF.Abs(p.Y - 0.1f) < 1e-4f && MathF.Abs(p.Z) < 1e-4f && p.X > 0
        );
        // At height 0.1 the bulge is at its full 0.03 and only the unturned base bone has weight,
        // so x is about 5 + 0.05 + 0.03 = 5.08. The bare radius would give 5.05 and fail.
        Assert.True(skinner.Positions[low].X > 5 + 0.05f + 0.01f);
        // This vertex faces +x at rest, so the same quarter turn must leave its normal pointing
        // up.
        AssertNear(
            new Vector3(0, 1, 0),
            skinner.Normals[Array.FindIndex(mesh.Positions, p => p.Y > 0.399f && p.X > 0.04999f)]
        );
    }

    [Fact]
    public void BoundsFollowTheTransform()
    {
        var box = Bounds.FromMinMax(new Vector3(-1, 0, -1), new Vector3(1, 2, 1));
        // The matrices apply left to right: turn, then move. The turn maps (x, y) to (-y, x), so x
        // covers -2 to 0 and y covers -1 to 1; moving by 10 gives x from 8 to 10.
        var turned = box.Transform(Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(10, 0, 0));
        AssertNear(new Vector3(8, -1, -1), turned.Min);
        AssertNear(new Vector3(10, 1, 1), turned.Max);
        // The faces count as inside: y = 2 is on the top face and is contained, 2.1 is not.
        Assert.True(box.Contains(new Vector3(0, 2, 0)) && !box.Contains(new Vector3(0, 2.1f, 0)));
        Assert.Equal(
            Bounds.FromMinMax(new Vector3(-1, 0, -1), new Vector3(3, 2, 1)),
            box.Encapsulate(new Vector3(3, 1, 0))
        );
    }

    [Fact]
    public void CamerasChooseByLayerAndView()
    {
        using var loop = new TestLoop();
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -5);
        // Bits 0 and 3 let layers 0 and 3 through. The hidden and shown quads stand in the same
        // place, so the layer alone decides between them.
        camera.CullingMask = (1 << 0) | (1 << 3);
        var ahead = Renderer(new Material("Unlit"));
        var behind = Renderer(new Material("Unlit"));
        behind.Transform.Position = new Vector3(0, 0, -10);
        var hidden = Renderer(new Material("Unlit"));
        hidden.Object.Layer = 4;
        var shown = Renderer(new Material("Unlit"));
        shown.Object.Layer = 3;

        Assert.True(camera.InView(ahead));
        Assert.False(camera.InView(behind));
        Assert.False(camera.InView(hidden));
        Assert.True(camera.InView(shown));
    }

    [Fact]
    public void CameraMapsPointsBothWays()
    {
        using var loop = new TestLoop();
        foreach (var orthographic in new[] { false, true })
        {
            var camera = SceneObject.Create("Camera").Add<Camera>();
            camera.Orthographic = orthographic;
            camera.Transform.Position = new Vector3(1, 2, -4);
            camera.Transform.EulerAngles = new Vector3(10, 20, 0);
            var world = new Vector3(1.5f, 1.2f, 3);
            var screen = camera.WorldToScreenPoint(world);
            var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            // Projecting the point onto the ray gives the nearest point on it, which equals the
            // point itself only if the ray passes through it. That makes one check serve both
            // kinds of projection.
            var along = Vector3.Dot(world - ray.Origin, ray.Direction);
            AssertNear(world, ray.GetPoint(along));
            // The centre of the view is straight ahead.
            AssertNear(
                new Vector3(Display.Width / 2f, Display.Height / 2f, 0),
                camera.WorldToScreenPoint(camera.Transform.Position + camera.Transform.Forward * 3) with
                {
                    Z = 0,
                },
                0.5f
            );
        }
    }

    [Fact]
    public void NothingDrawsWithoutADevice()
    {
        using var loop = new TestLoop();
        var target = new RenderTexture(16, 16);
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.TargetTexture = target;
        Renderer(new Material("Toon"));

        // Both ways to draw, the loop's and the direct call, must pass quietly without a device.
        // The target then has no content, yet reading it still gives an image of its full size.
        loop.Loop.Tick(TestLoop.FrameTime, draw: true);
        camera.Render();
        using var image = target.ReadPixels();

        Assert.False(target.HasContent);
        Assert.Equal((16, 16), (image.Width, image.Height));
    }

    /// <summary>
    /// Makes a one-unit upright quad at the origin. It faces -z, towards a camera placed at
    /// negative z, and callers open a TestLoop first.
    /// </summary>
    private static MeshRenderer Renderer(Material material)
    {
        var sceneObject = SceneObject.Create("Model");
        sceneObject.Add<MeshFilter>().Mesh = TestMeshes.Quad(1, upright: true);
        var renderer = sceneObject.Add<MeshRenderer>();
        renderer.SharedMaterial = material;
        return renderer;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
