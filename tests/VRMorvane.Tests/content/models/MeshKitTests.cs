/*
 * Checks the two numeric helpers behind the meshes, the Cubic curve and the plane triangulation,
 * on small inputs whose answers can be worked out by hand.
 */
using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

public sealed class MeshKitTests
{
    [Fact]
    public void CubicPassesThroughItsRowsWithoutOvershooting()
    {
        // A flat stretch, a steep rise, another flat stretch and a fall. A curve that overshoots
        // would dip below 0 or climb above 10 beside the rise. The loop also runs one unit past
        // both ends, so values outside the keys must stay in range too.
        var step = new Cubic([0, 1, 2, 3, 4], [0, 0, 10, 10, 4]);
        Assert.Equal([0, 0, 10, 10, 4], new[] { 0f, 1, 2, 3, 4 }.Select(step.At));
        for (var x = -1f; x <= 5; x += 0.01f)
        {
            var y = step.At(x);
            Assert.InRange(y, -1e-4f, 10 + 1e-4f);
            if (x <= 1)
                Assert.Equal(0, y, 4);
        }
        Assert.True(step.At(1.5f) is > 0 and < 10);
        // Keys that go backwards and a single key are both refused.
        Assert.Throws<ArgumentException>(() => new Cubic([0, 2, 1], [0, 1, 2]));
        Assert.Throws<ArgumentException>(() => new Cubic([0], [0]));
    }

    [Fact]
    public void TriangulationCoversTheSquareButTheHole()
    {
        var hole = new List<Vector2>();
        for (var i = 0; i < 24; i++)
        {
            var angle = i / 24f * MathF.Tau;
            hole.Add(new Vector2(5 + 2 * MathF.Cos(angle), 5 + 1.2f * MathF.Sin(angle)));
        }
        // The hole's points come first and are also passed as the hole. Grid points inside it, or
        // within 0.6 of one of its points, are left out.
        var points = new List<Vector2>(hole);
        for (var x = 0; x <= 10; x++)
        for (var y = 0; y <= 10; y++)
        {
            var p = new Vector2(x, y);
            if (hole.All(h => Vector2.Distance(h, p) > 0.6f) && !PlaneTriangulation.Inside(hole, p))
                points.Add(p);
        }

        var triangles = PlaneTriangulation.Triangulate(points, [hole]);

        var area = 0f;
        foreach (var (a, b, c) in triangles)
        {
            var (pa, pb, pc) = (points[a], points[b], points[c]);
            // Twice the signed area, positive when a, b, c run anticlockwise.
            var twice = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
            Assert.True(twice > 0, "every triangle winds anticlockwise");
            Assert.False(PlaneTriangulation.Inside(hole, (pa + pb + pc) / 3));
            area += twice / 2;
        }
        var holeArea = 0f;
        // The shoelace sum, with j trailing i by one point. The 24-sided hole has an area of about
        // 7.45, so the triangles must add up to about 92.55.
        for (int i = 0, j = hole.Count - 1; i < hole.Count; j = i++)
            holeArea += (hole[j].X * hole[i].Y - hole[i].X * hole[j].Y) / 2;
        Assert.Equal(100 - holeArea, area, 2);
    }
}
