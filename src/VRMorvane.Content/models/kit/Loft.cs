namespace VRMorvane.Content.Models;

/// <summary>
/// A closed surface lofted through horizontal sections, each given by a half width, how far its front and back
/// reach in z, and how square its front and back halves are. A point is named by its angle about the y axis
/// (0 looks along +z, a quarter turn is at +x) and its height.
/// </summary>
internal sealed class Loft(Cubic halfWidth, Cubic front, Cubic back, Cubic frontSquareness, Cubic backSquareness)
{
    private const float Step = 0.05f;

    public float HalfWidth(float y) => halfWidth.At(y);

    public float Front(float y) => front.At(y);

    public float Back(float y) => back.At(y);

    /// <summary>The z at which a section is widest, a little behind its middle.</summary>
    public float Middle(float y) => (front.At(y) + back.At(y)) / 2 - 5;

    public Vector3 At(float angle, float y)
    {
        var (s, c) = MathF.SinCos(angle);
        var forward = c >= 0;
        var p = forward ? frontSquareness.At(y) : backSquareness.At(y);
        var x = halfWidth.At(y) * Power(s, 2 / p);
        var middle = Middle(y);
        var reach = forward ? front.At(y) - middle : middle - back.At(y);
        return new Vector3(x, y, middle + reach * Power(c, 2 / p));
    }

    /// <summary>The outward normal, measured across the surface.</summary>
    public Vector3 NormalAt(float angle, float y)
    {
        var across = At(angle + Step / 40, y) - At(angle - Step / 40, y);
        var up = At(angle, y + Step) - At(angle, y - Step);
        var normal = Vector3.Cross(across, up);
        if (normal.LengthSquared() > 1e-10f)
            return Vector3.Normalize(normal);
        // At a pole the section shrinks to a point; look from the middle of the shape instead.
        var point = At(angle, y);
        return Vector3.Normalize(point - new Vector3(0, y < 100 ? y + 40 : y - 40, Middle(y)));
    }

    /// <summary>The angle on the front half at which the section at <paramref name="y"/> reaches <paramref name="x"/>.</summary>
    public float AngleOf(float x, float y)
    {
        var ratio = Math.Clamp(Math.Abs(x) / halfWidth.At(y), 0, 1);
        var s = MathF.Pow(ratio, frontSquareness.At(y) / 2);
        return MathF.CopySign(MathF.Asin(s), x);
    }

    /// <summary>The point on the front half seen straight on at (x, y).</summary>
    public Vector3 OnFront(Vector2 face) => At(AngleOf(face.X, face.Y), face.Y);

    public Vector3 NormalOnFront(Vector2 face) => NormalAt(AngleOf(face.X, face.Y), face.Y);

    private static float Power(float value, float exponent) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);
}
