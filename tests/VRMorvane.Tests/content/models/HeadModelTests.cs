using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Content.Models;

public sealed class HeadModelTests
{
    private static readonly string[] ShapeNames =
    [
        "Blink",
        "BlinkR",
        "BlinkL",
        "EyeSmile",
        "EyeTsuri",
        "EyeTare",
        "Smile",
        "Angry",
        "Sad",
        "Surprised",
        "A",
        "I",
        "U",
        "E",
        "O",
    ];

    [Fact]
    public void EveryEyeShutsWhenItBlinksWhateverItsShape()
    {
        foreach (var look in Cast.All)
        {
            var layout = new FaceLayout(look.Face);
            var warps = new FaceWarps(layout);
            var shapes = warps.Shapes().ToDictionary(static shape => shape.Name, static shape => shape.Warp);
            Func<Vector2, FaceMove>[] closed =
            [
                shapes["Blink"],
                shapes["EyeSmile"],
                p => shapes["Blink"](p) + shapes["EyeTsuri"](p),
                p => shapes["Blink"](p) + shapes["EyeTare"](p),
            ];
            foreach (var side in new[] { FaceWarps.Right, FaceWarps.Left })
            foreach (var warp in closed)
            foreach (var s in EyeShape.Stations().Skip(1).SkipLast(1))
            {
                var x = layout.Eye.X(s) * side;
                var (upper, lower) = (new Vector2(x, layout.Eye.Upper(s)), new Vector2(x, layout.Eye.Lower(s)));
                var top = layout.Place(upper + warp(upper).Shift, upper);
                var bottom = layout.Place(lower + warp(lower).Shift, lower);
                Assert.True(MathF.Abs(top.Y - bottom.Y) < 0.15f, $"{look.Name} at {s}: {top} and {bottom}");
            }
        }
    }

    [Fact]
    public void HeadsImportFacingForwardWithTheirShapesAndWithinBudget()
    {
        using var loop = new TestLoop();
        foreach (var look in Cast.All)
        {
            var builder = new HeadBuilder(look.Face);
            var (head, neck) = builder.Build();
            var hair = HairBuilder.Build(look.Hair, look.Colours, builder.Layout.Loft);
            var triangles = head.TriangleCount + neck.TriangleCount + hair.TriangleCount;
            Assert.True(triangles < 15_000, $"{look.Name}: {triangles} triangles");
            Assert.True(look.Hair.Locks.Count >= 55, $"{look.Name}: {look.Hair.Locks.Count} locks");

            var (headBytes, hairBytes) = HeadModels.Build(look);
            var root = GltfImporter.Load(headBytes, look.HeadKey);
            var mesh = root.Transform.Find("Head")!.Object.Get<SkinnedMeshRenderer>()!.SharedMesh!;
            Assert.Equal(ShapeNames, mesh.BlendShapes.Select(static shape => shape.Name));
            Assert.NotNull(root.Transform.Find("Neck"));
            // The nose is the front-most point, in metres, on the middle line and forward in this world.
            var nose = mesh.Positions.MaxBy(static p => p.Z);
            Assert.True(MathF.Abs(nose.X) < 0.002f && nose.Z > 0.09f, $"{look.Name}: nose at {nose}");
            Assert.InRange(nose.Y, builder.Layout.NoseTip / 1000 - 0.004f, builder.Layout.NoseTip / 1000 + 0.004f);
            // A blink moves the lids and leaves the back of the head where it was.
            var blink = mesh.BlendShapes[0].PositionDeltas;
            Assert.Contains(blink, static d => d.Y < -0.005f);
            Assert.All(
                mesh.Positions.Zip(blink).Where(static pair => pair.First.Z < 0),
                static pair => Assert.Equal(Vector3.Zero, pair.Second)
            );
            Assert.NotNull(GltfImporter.Load(hairBytes, look.HairKey).Transform.Find("Hair"));
        }
    }
}
