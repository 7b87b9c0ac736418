namespace VRMorvane.Content.Models;

/// <summary>
/// Spreads points over the head's surface in (angle, height), close together where the face needs detail (lids,
/// mouth, nose) and far apart at the back, where hair covers it. The holes' outlines go in first, so that the
/// points around them keep their distance and the holes' edges survive the triangulation.
/// </summary>
internal sealed class SkinSampler(FaceLayout layout)
{
    /// <summary>Millimetres of surface per radian of angle, so that distances in the plane are nearly true on the face.</summary>
    public const float Radius = 70;

    private readonly List<Vector2> _eyeOutline = [.. layout.Eye.Outline()];

    public List<Vector2> Sample(IReadOnlyList<IReadOnlyList<Vector2>> holes, float bottom, float top)
    {
        var points = new List<Vector2>();
        var grid = new Dictionary<(int, int), List<Vector2>>();
        const float cell = 3;

        void Accept(Vector2 q)
        {
            points.Add(q);
            var key = ((int)MathF.Floor(q.X / cell), (int)MathF.Floor(q.Y / cell));
            if (!grid.TryGetValue(key, out var list))
                grid[key] = list = [];
            list.Add(q);
        }

        bool Free(Vector2 q, float distance)
        {
            var reach = (int)MathF.Ceiling(distance / cell);
            var (cx, cy) = ((int)MathF.Floor(q.X / cell), (int)MathF.Floor(q.Y / cell));
            for (var i = cx - reach; i <= cx + reach; i++)
            for (var j = cy - reach; j <= cy + reach; j++)
                if (grid.TryGetValue((i, j), out var list))
                    foreach (var other in list)
                        if (Vector2.DistanceSquared(other, q) < distance * distance)
                            return false;
            return true;
        }

        foreach (var hole in holes)
        foreach (var q in hole)
            Accept(q);
        // The border of the (angle, height) rectangle: the seam at the back and the two poles.
        var back = Radius * MathF.PI;
        for (var y = bottom; y < top; y += 6)
        {
            Accept(new Vector2(-back, y));
            Accept(new Vector2(back, y));
        }
        for (var x = -back; x <= back + 0.01f; x += back / 40)
        {
            Accept(new Vector2(x, bottom));
            Accept(new Vector2(x, top));
        }
        Accept(new Vector2(back, top));

        var random = new Random(7);
        const float step = 0.8f;
        for (var y = bottom + step; y < top - step; y += step)
        for (var x = -back + step; x < back - step; x += step)
        {
            var q = new Vector2(
                x + (random.NextSingle() - 0.5f) * step * 0.6f,
                y + (random.NextSingle() - 0.5f) * step * 0.6f
            );
            if (holes.Any(hole => PlaneTriangulation.Inside(hole, q)))
                continue;
            var spacing = Spacing(q);
            if (Free(q, spacing * 0.92f))
                Accept(q);
        }
        return points;
    }

    /// <summary>The wanted distance between points near a point of the plane.</summary>
    public float Spacing(Vector2 q)
    {
        var angle = q.X / Radius;
        var y = q.Y;
        var spacing = Smooth.Lerp(5.4f, 17, Smooth.Step(1.0f, 2.2f, MathF.Abs(angle)));
        if (MathF.Abs(angle) > 1.5f || y < layout.Shape.Bottom + 2)
            return spacing;
        // The jaw's underside turns sharply into the chin; finer there, its outline stays a smooth line.
        if (y < layout.Shape.Bottom + 16)
            spacing = Math.Min(
                spacing,
                Smooth.Lerp(2.6f, 5.4f, Smooth.Step(layout.Shape.Bottom + 4, layout.Shape.Bottom + 16, y))
            );
        var x = layout.Loft.At(angle, y).X;
        var face = new Vector2(x, y);
        var eye = _eyeOutline.Min(p => Vector2.Distance(p, new Vector2(MathF.Abs(x), y)));
        spacing = Math.Min(spacing, Smooth.Lerp(1.7f, 5.4f, Smooth.Step(1, 11, eye)));
        var mouth = Vector2.Distance(
            new Vector2(Math.Max(0, MathF.Abs(x) - layout.MouthHalfWidth), y),
            new Vector2(0, layout.MouthY)
        );
        spacing = Math.Min(spacing, Smooth.Lerp(1.4f, 5.4f, Smooth.Step(1, 12, mouth)));
        if (y > layout.NoseBase - 4 && y < 118)
            spacing = Math.Min(spacing, Smooth.Lerp(1.8f, 5.4f, Smooth.Step(2, 9, MathF.Abs(face.X))));
        return spacing;
    }
}
