using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models.Garments;

/// <summary>
/// Every top skinned as the game skins it, held where the clips that bring his arms in front of him go furthest: the
/// cloth over the front of his chest and shoulders must never turn over, which on screen is a dark wedge of outline or
/// a slit through to whatever is behind him.
/// </summary>
public sealed class TopFoldTests
{
    private static readonly string[] ArmsInFront =
    [
        "arms_cross_in",
        "arms_cross_loop",
        "arms_cross_out",
        "pose2",
        "cook_001",
        "laugh",
    ];

    [Fact]
    public void TheFrontOfTheChestNeverFoldsWithHisArmsInFront()
    {
        var tops = new TopModels.Tops();
        var rig = BodyRig.Build(new HandLayout());
        var home = Motion("loop_001").At(rig, 0).World().Positions;
        var folds = new List<string>();
        foreach (var name in ArmsInFront)
        {
            var motion = Motion(name);
            var time = Enumerable
                .Range(0, 31)
                .Select(i => motion.Length * i / 30)
                .MaxBy(t =>
                    motion.At(rig, t).World().Positions.Zip(home).Sum(p => Vector3.Distance(p.First, p.Second))
                );
            var (positions, turns) = motion.At(rig, time).World();
            foreach (var top in TopModels.All)
            {
                var cloth = tops.Parts(top, top.Colours[0])[0].Parts[0];
                Vector3 Skinned(int i)
                {
                    var sum = Vector3.Zero;
                    for (var k = 0; k < 4; k++)
                        if (cloth.Weights[i][k] > 0)
                        {
                            var bone = (int)cloth.Joints[i][k];
                            var local = cloth.Positions[i] - rig.Bones[bone].Position;
                            sum += cloth.Weights[i][k] * (Vector3.Transform(local, turns[bone]) + positions[bone]);
                        }
                    return sum;
                }
                var posed = Enumerable.Range(0, cloth.VertexCount).Select(Skinned).ToArray();
                for (var k = 0; k < cloth.Indices.Count; k += 3)
                {
                    var (a, b, c) = (cloth.Indices[k], cloth.Indices[k + 1], cloth.Indices[k + 2]);
                    var (pa, pb, pc) = (cloth.Positions[a], cloth.Positions[b], cloth.Positions[c]);
                    var centre = (pa + pb + pc) / 3;
                    var bind = Vector3.Cross(pb - pa, pc - pa);
                    if (!OnTheFront(centre) || bind.LengthSquared() < 1e-6f)
                        continue;
                    // The facing it had, turned as its first point's bones turn it.
                    var facing = Vector3.Zero;
                    for (var q = 0; q < 4; q++)
                        facing += cloth.Weights[a][q] * Vector3.Transform(bind, turns[(int)cloth.Joints[a][q]]);
                    if (Vector3.Dot(Vector3.Cross(posed[b] - posed[a], posed[c] - posed[a]), facing) < 0)
                        folds.Add($"{top.Key} in {name} at {time:0.00}s: {centre:0}");
                }
            }
        }
        Assert.True(folds.Count == 0, string.Join("\n", folds));
    }

    // The chest and the fronts of the shoulders, where a fold shows from every camera in front of him.
    private static bool OnTheFront(Vector3 p) => p.Z > 40 && p.Y is > 1250 and < 1480 && MathF.Abs(p.X) < 175;

    private static BodyMotion Motion(string name) => BodyMotions.All.Single(m => m.Name == name);
}
