using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

public sealed class BodyModelTests
{
    private static readonly BodyBuilder Builder = new();
    private static readonly BodySurface Body = Builder.Build();

    [Fact]
    public void TheRigHasTheBonesTheGameDrivesUnderTheRightParents()
    {
        var rig = Body.Rig;
        string Parent(string bone) => rig.Bones[rig.Bone(bone).Parent].Name;
        Assert.Equal(BodyRig.Root, rig.Bones[0].Name);
        string[] spine = [BodyRig.Root, "Hips", "Spine", "Spine1", "Spine2", "Neck", "Head", "HeadMount"];
        for (var i = 1; i < spine.Length; i++)
            Assert.Equal(spine[i - 1], Parent(spine[i]));
        Assert.Equal("Head", Parent("J_eye_core"));
        Assert.Equal("J_eye_core", Parent("J_eye_L_idou"));
        Assert.Equal("J_eye_R_idou", Parent("J_eye_R"));
        Assert.True(rig.Position("J_eye_core").Z > rig.Position("Head").Z);
        foreach (var side in (string[])["L_", "R_"])
        {
            Assert.Equal($"{side}ForeArm", Parent($"{side}ForeArmRoll3"));
            Assert.Equal($"{side}Hand", Parent($"{side}HandMiddle1"));
            Assert.Equal($"{side}Foot", Parent($"{side}Toe"));
            foreach (var finger in BodyRig.Fingers)
                Assert.Equal($"{side}Hand{finger}2", Parent($"{side}Hand{finger}3"));
        }
        // His left is -x, as he faces +z.
        Assert.True(rig.Position("L_Hand").X < 0 && rig.Position("R_Hand").X > 0);
        Assert.Equal(rig.Bones.Count, rig.Bones.Select(static b => b.Name).Distinct().Count());
    }

    [Fact]
    public void TheBodyIsOneClosedSurfaceWithinItsBudget()
    {
        var part = Assert.Single(Body.Model.Parts);
        Assert.InRange(part.TriangleCount, 6000, 12000);
        // Welded by position, every edge is shared by exactly two triangles, going opposite ways: no gaps, no
        // flaps, nothing turned inside out.
        var ids = new Dictionary<Vector3, int>();
        int Id(int vertex) =>
            ids.TryGetValue(part.Positions[vertex], out var id) ? id : ids[part.Positions[vertex]] = ids.Count;
        var edges = new Dictionary<(int, int), int>();
        for (var t = 0; t < part.Indices.Count; t += 3)
        {
            int[] corner = [Id(part.Indices[t]), Id(part.Indices[t + 1]), Id(part.Indices[t + 2])];
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (corner[k], corner[(k + 1) % 3]);
                if (a == b)
                    continue;
                edges[(a, b)] = edges.GetValueOrDefault((a, b)) + 1;
            }
        }
        var bad = edges.Where(e => e.Value != 1 || edges.GetValueOrDefault((e.Key.Item2, e.Key.Item1)) != 1).ToList();
        Assert.True(
            bad.Count == 0,
            $"{bad.Count} open or doubled edges, such as {string.Join(", ", bad.Take(3).Select(e => e.Key))}"
        );
    }

    [Fact]
    public void ItStandsAsTallAsHeIsWithTheProportionsOfTheLook()
    {
        var points = Body.Model.Parts[0].Positions;
        Assert.InRange(points.Min(static p => p.Y), -2, 8);
        var shoulders = points.Where(static p => p.Y is > 1420 and < 1470).Max(static p => MathF.Abs(p.X)) * 2;
        var waist =
            points.Where(static p => p.Y is > 1090 and < 1160 && MathF.Abs(p.X) < 200).Max(static p => MathF.Abs(p.X))
            * 2;
        // Two and a half head widths at the shoulders, and a narrow waist.
        Assert.InRange(shoulders, 2.3f * 150, 2.7f * 150);
        Assert.InRange(waist / shoulders, 0.55f, 0.75f);
        Assert.InRange(BodyRig.HeadOrigin.Y, BodyRig.Height - 240, BodyRig.Height - 234);
    }

    [Fact]
    public void EveryPointHasSmoothWeightsOnNearbyBones()
    {
        var part = Body.Model.Parts[0];
        var rig = Body.Rig;
        for (var i = 0; i < part.VertexCount; i++)
        {
            var w = part.Weights[i];
            Assert.Equal(1, w.X + w.Y + w.Z + w.W, 3);
            // The heaviest bone is never far: a hand's point never hangs on the spine.
            var bone = rig.Bones[(int)part.Joints[i].X];
            Assert.True(
                Vector3.Distance(bone.Position, part.Positions[i]) < 500,
                $"{part.Positions[i]} on {bone.Name}"
            );
        }
        // Round the elbow the weights pass from the upper arm to the forearm, not at one ring.
        var elbow = rig.Position("R_ForeArm");
        var shared = Enumerable
            .Range(0, part.VertexCount)
            .Count(i => Vector3.Distance(part.Positions[i], elbow) < 60 && part.Weights[i].X < 0.9f);
        Assert.True(shared > 10, $"{shared}");
    }

    [Fact]
    public void GarmentsCanEaseTheSectionsOutward()
    {
        var trunk = Builder.Piece("Trunk");
        var eased = trunk.Eased((_, _) => 6);
        // The waist, well clear of the holes the arms grow from.
        var ring = 5;
        for (var i = 0; i < trunk.PointCount; i++)
            Assert.Equal(6, Vector3.Distance(eased[ring][i], trunk.Rings[ring][i]), 3);
        // Outward: the eased waist is wider than the body's.
        Assert.True(eased[ring].Max(static p => p.X) > trunk.Rings[ring].Max(static p => p.X));
    }
}
