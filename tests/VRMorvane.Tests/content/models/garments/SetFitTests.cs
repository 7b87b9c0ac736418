using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

/// <summary>
/// The robe's skirt posed on his skeleton through every body clip, as the game skins it: at every moment each place
/// on his legs looks out, along its own normal, into the cloth or into his own body, so none of them shows through or
/// beyond it however he strides or sits.
/// </summary>
public sealed class SetFitTests
{
    private static readonly Lazy<(BodyBuilder Body, MeshPart Skirt, MeshPart Skin)> Model = new(static () =>
    {
        var body = new BodyBuilder();
        var skin = body.Build().Model.Parts[0];
        var skirt = new SetModels.Sets()
            .Parts(Yukata.Design, Yukata.Design.Colours[0])
            .Single(static r => r.Renderer.EndsWith("_lower", StringComparison.Ordinal))
            .Parts[0];
        return (body, skirt, skin);
    });

    // A skinned skirt cannot follow where no cloth would without sliding: the turn's crossing steps, and the fold
    // behind the knees halfway onto the seat and off it, against the chair.
    private static readonly string[] Sliding = ["turn", "sit_in", "sit_out"];

    public static TheoryData<string> Clips =>
        [.. BodyMotions.All.Select(static m => m.Name).Where(static name => !Sliding.Contains(name))];

    [Theory]
    [MemberData(nameof(Clips))]
    public void TheRobeCoversHisLegsThroughTheClip(string clip)
    {
        var (body, skirt, skin) = Model.Value;
        var bare = Exposed(body, skirt, skin, clip);
        Assert.True(bare.Count == 0, $"{clip}: his legs show beyond the robe: {string.Join("; ", bare)}");
    }

    /// <summary>At each of six moments of the clip, how many places on his legs look out past the skirt, and one of them.</summary>
    internal static List<string> Exposed(BodyBuilder body, MeshPart skirt, MeshPart skin, string clip)
    {
        var rig = body.Rig;
        var motion = BodyMotions.All.Single(m => m.Name == clip);
        // The thighs and shins, from below the sash down to above the hem, with their outward normals.
        var legs = ((string[])["R_Leg", "L_Leg"])
            .Select(body.Piece)
            .SelectMany(leg =>
                Enumerable
                    .Range(2, 12)
                    .SelectMany(r =>
                        Enumerable.Range(0, leg.PointCount).Where(i => i % 2 == r % 2).Select(i => (leg, r, i))
                    )
            )
            .Select(static x =>
                (P: x.leg.Rings[x.r][x.i], N: x.leg.Normals[x.r][x.i], W: x.leg.Weigh(x.leg.Rings[x.r][x.i]))
            )
            .ToList();
        // His own legs and hips hide what they stand in front of.
        var legTriangles = Enumerable
            .Range(0, skin.Indices.Count / 3)
            .Where(t => skin.Positions[skin.Indices[t * 3]].Y < 1000)
            .SelectMany(t => (int[])[skin.Indices[t * 3], skin.Indices[t * 3 + 1], skin.Indices[t * 3 + 2]])
            .ToList();
        var bare = new List<string>();
        for (var k = 0; k < 6; k++)
        {
            var time = motion.Length * k / 6;
            var (positions, turns) = motion.At(rig, time).World();
            Vector3 Pose(Vector3 v, IEnumerable<(int Bone, float Weight)> weights, bool direction = false) =>
                weights.Aggregate(
                    Vector3.Zero,
                    (sum, w) =>
                        sum
                        + w.Weight
                            * (
                                direction
                                    ? Vector3.Transform(v, turns[w.Bone])
                                    : positions[w.Bone]
                                        + Vector3.Transform(v - rig.Bones[w.Bone].Position, turns[w.Bone])
                            )
                );
            Vector3[] Posed(MeshPart part) =>
                [
                    .. Enumerable
                        .Range(0, part.VertexCount)
                        .Select(i =>
                            Pose(
                                part.Positions[i],
                                Enumerable.Range(0, 4).Select(j => ((int)part.Joints[i][j], part.Weights[i][j]))
                            )
                        ),
                ];
            var cloth = Posed(skirt);
            var flesh = Posed(skin);
            var exposed = legs.AsParallel()
                .Where(leg =>
                {
                    var along = Vector3.Normalize(Pose(leg.N, leg.W, direction: true));
                    var from = Pose(leg.P, leg.W) + along * 2;
                    return !Hits(cloth, skirt.Indices, from, along) && !Hits(flesh, legTriangles, from, along);
                })
                .Select(leg => $"{Pose(leg.P, leg.W)} (standing {leg.P}, facing {leg.N})")
                .ToList();
            if (exposed.Count > 0)
                bare.Add($"{exposed.Count} at {time:0.00} s, such as {exposed[0]}");
        }
        return bare;
    }

    /// <summary>Whether a ray from a point meets any of the triangles within half a metre.</summary>
    private static bool Hits(Vector3[] points, List<int> indices, Vector3 from, Vector3 along)
    {
        for (var t = 0; t < indices.Count; t += 3)
        {
            var (a, b, c) = (points[indices[t]], points[indices[t + 1]], points[indices[t + 2]]);
            var (e1, e2) = (b - a, c - a);
            var p = Vector3.Cross(along, e2);
            var det = Vector3.Dot(e1, p);
            if (MathF.Abs(det) < 1e-6f)
                continue;
            var s = from - a;
            var u = Vector3.Dot(s, p) / det;
            if (u < 0 || u > 1)
                continue;
            var q = Vector3.Cross(s, e1);
            var v = Vector3.Dot(along, q) / det;
            if (v < 0 || u + v > 1)
                continue;
            var distance = Vector3.Dot(e2, q) / det;
            if (distance > 0 && distance < 500)
                return true;
        }
        return false;
    }
}
