namespace VRMorvane.Content.Models;

/// <summary>
/// Carries a point of the base face to where it lies on another face: the lower face stretched or shortened and
/// the jaw narrowed as that face's sections are, then the eyes and the mouth moved and reshaped, each warp fading out
/// a short way from its feature so that nothing else moves and nothing folds.
/// </summary>
internal sealed class FaceVariant(FaceLayout from, FaceLayout to)
{
    public FaceLayout To => to;

    /// <summary>Where a point of the base face, seen straight on, lies on the other face.</summary>
    public Vector2 Map(Vector2 p)
    {
        var q = Contour(p);
        return q + Eye(q) + Mouth(q);
    }

    /// <summary>The surface point for a point of the base head behind the face, named by its angle and height.</summary>
    public Vector3 Back(float angle, float y) => to.Loft.At(angle, to.Shape.Shorten(from.Shape.Unshorten(y)));

    /// <summary>How far the middle of one eye (side 1 his right) moves, on the face seen straight on.</summary>
    public Vector2 EyeCentre(int side)
    {
        var shift = to.Eye.Centre - from.Eye.Centre;
        return new Vector2(shift.X * side, shift.Y);
    }

    private Vector2 Contour(Vector2 p)
    {
        var angle = from.Loft.AngleOf(p.X, p.Y);
        var y = to.Shape.Shorten(from.Shape.Unshorten(p.Y));
        return new Vector2(to.Loft.At(angle, y).X, y);
    }

    private Vector2 Eye(Vector2 p)
    {
        var (a, b) = (from.Eye, to.Eye);
        var side = p.X >= 0 ? 1 : -1;
        var x = p.X * side;
        var s = a.Along(x);
        var along = Math.Clamp(s, 0, 1);
        var beyond =
            s < 0 ? a.Inner.X - x
            : s > 1 ? x - a.Outer.X
            : 0;
        var (top, bottom) = (a.Upper(along), a.Lower(along));
        float dy;
        float away;
        if (p.Y >= (top + bottom) / 2)
        {
            dy = b.Upper(along) - top;
            away = Smooth.Fall(Math.Max(0, p.Y - top), 10);
        }
        else
        {
            dy = b.Lower(along) - bottom;
            away = Smooth.Fall(Math.Max(0, bottom - p.Y), 8);
        }
        var weight = away * Smooth.Fall(beyond, 9);
        var dx = b.X(along) - a.X(along);
        return new Vector2(dx * side, dy) * weight;
    }

    private Vector2 Mouth(Vector2 p)
    {
        var (half, wide) = (from.MouthHalfWidth, to.MouthHalfWidth);
        var u = p.X / half;
        var local = p - new Vector2(0, to.MouthY);
        var ellipse = MathF.Sqrt(local.X * local.X / ((half + 4) * (half + 4)) + local.Y * local.Y / 64);
        var near = Smooth.Fall(Math.Max(0, ellipse - 1), 1.2f);
        var curve = (to.Face.MouthCurve - from.Face.MouthCurve) * Math.Min(u * u, 1.2f);
        return new Vector2(p.X * (wide / half - 1), curve) * near;
    }
}
