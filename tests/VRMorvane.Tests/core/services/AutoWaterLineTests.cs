/*
 * Builds a small scene by hand, with a spout, a cup and a stream object that carries the renderer
 * and the line, then runs the loop once so the line can compute its points and mesh. The checks
 * then read the points, the material and the strip that the same run produced. The last part
 * changes the pour and the enabled state with no further frame.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core.Services;

public sealed class AutoWaterLineTests
{
    [Fact]
    public void The_stream_runs_straight_across_bends_only_downwards_and_carries_its_pour()
    {
        using var test = new TestLoop();
        var spout = SceneObject.Create("Spout").Posed(new Vector3(0, 1, 0));
        var cup = SceneObject.Create("Cup").Posed(new Vector3(1, 0, 2));
        var stream = SceneObject.Create("Stream").Posed(new Vector3(0, 0.5f, 0));
        var renderer = stream.Add(new MeshRenderer { SharedMaterial = new Material("UnlitTransparent") });
        // Falls twice as fast as it crosses, and the fall is held at the cup's height.
        var line = stream.Add(
            new AutoWaterLine
            {
                start = spout.Transform,
                end = cup.Transform,
                line = renderer,
                pointNum = 5,
                curve = Curve.Linear(0, 0, 1, 2),
                pour = 0.5f,
            }
        );

        test.Frames();
        // Point i sits at t = i / 4. X and z cross evenly, while y is 1 - min(2t, 1), so it
        // reaches the cup's height at t = 0.5 and stays there.
        Assert.Equal(
            [new(0, 1, 0), new(0.25f, 0.5f, 0.5f), new(0.5f, 0, 1), new(0.75f, 0, 1.5f), new(1, 0, 2)],
            line.Points.ToArray()
        );
        Assert.Equal(
            (0.5f, 0.5f),
            (renderer.SharedMaterial!.GetFloat(AutoWaterLine.PourProperty), line.WidthMultiplier)
        );
        var strip = stream.Require<MeshFilter>().Mesh!;
        // Five points give four corners each, 20 in all, and the four gaps between them take 24
        // indices each.
        Assert.Equal((20, 4 * 24), (strip.VertexCount, strip.Indices.Length));
        // The first corners sit a quarter of the full width either side of the spout, in the stream's own space.
        Assert.Equal(0.012f * 0.5f, Vector3.Distance(strip.Positions[0], strip.Positions[1]), 1e-5f);
        // The spout's world height of 1 less the stream's own 0.5 leaves 0.5 in local space.
        Assert.Equal(new Vector3(0, 0.5f, 0), (strip.Positions[0] + strip.Positions[1]) / 2);

        line.pour = 1;
        line.Enabled = false;
        Assert.Equal((1f, false), (renderer.SharedMaterial.GetFloat(AutoWaterLine.PourProperty), renderer.Enabled));
        line.Enabled = true;
        Assert.True(renderer.Enabled);
    }
}
