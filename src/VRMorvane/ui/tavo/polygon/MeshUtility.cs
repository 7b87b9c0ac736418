namespace Tavo;

/// <summary>Cuts a simple outline in the plane into triangles, by clipping ears.</summary>
public static class MeshUtility
{
    /// <summary>
    /// Three indices a triangle. An outline that meets a straight corner, or in which no corner can be clipped (a
    /// crossing or repeated points), ends early with its remaining points appended in order, so the list may then
    /// end in an incomplete triangle.
    /// </summary>
    public static int[] CreateTriangles(ImmutableVector3[] points)
    {
        var open = Enumerable.Repeat(true, points.Length).ToArray();
        var openCount = points.Length;
        var triangles = new List<int>();
        var keep = false;
        int cur = 0,
            next = 0,
            prev = 0;
        var tried = 0;
        while (openCount >= 4)
        {
            if (!keep)
            {
                cur = Farthest(points, open);
                tried = 0;
            }
            next = NextOpen(open, cur, 1);
            prev = NextOpen(open, cur, -1);
            if (ImmutableVector3.Angle(points[next] - points[cur], points[prev] - points[cur]) >= 180)
            {
                CustomDebugLog.Debug.LogError("Something was wrong.");
                break;
            }
            if (AnyInside(points, open, cur, next, prev))
            {
                // A whole round without an ear means none will come: stop rather than go round for ever.
                if (++tried >= openCount)
                {
                    CustomDebugLog.Debug.LogError("Something was wrong.");
                    break;
                }
                cur = next;
                keep = true;
                continue;
            }
            triangles.AddRange([cur, next, prev]);
            open[cur] = false;
            openCount--;
            keep = false;
        }
        for (var i = 0; i < points.Length; i++)
        {
            if (open[i])
                triangles.Add(i);
        }
        return [.. triangles];
    }

    private static int Farthest(ImmutableVector3[] points, bool[] open)
    {
        var (best, bestDistance) = (-1, -1f);
        for (var i = 0; i < points.Length; i++)
        {
            if (open[i] && points[i].sqrMagnitude > bestDistance)
                (best, bestDistance) = (i, points[i].sqrMagnitude);
        }
        return best;
    }

    private static int NextOpen(bool[] open, int from, int step)
    {
        var i = from;
        do i = (i + step + open.Length) % open.Length;
        while (!open[i]);
        return i;
    }

    private static bool AnyInside(ImmutableVector3[] points, bool[] open, int cur, int next, int prev)
    {
        for (var i = 0; i < points.Length; i++)
        {
            if (
                open[i]
                && i != cur
                && i != next
                && i != prev
                && Inside(points[i], points[cur], points[next], points[prev])
            )
                return true;
        }
        return false;
    }

    /// <summary>On the same side of all three edges: the normalised cross products all point one way.</summary>
    private static bool Inside(ImmutableVector3 t, ImmutableVector3 a, ImmutableVector3 b, ImmutableVector3 c)
    {
        ImmutableVector3[] corners = [a, b, c];
        ImmutableVector3? reference = null;
        for (var i = 0; i < 3; i++)
        {
            var cross = ImmutableVector3.Cross(t - corners[i], t - corners[(i + 1) % 3]).normalized;
            if (reference is null)
            {
                if (!cross.Equals(ImmutableVector3.zero))
                    reference = cross;
            }
            else if (ImmutableVector3.Dot(cross, reference.Value) <= 0.99f)
                return false;
        }
        return true;
    }
}
