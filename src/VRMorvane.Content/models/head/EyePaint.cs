namespace VRMorvane.Content.Models;

/// <summary>
/// The eyes' texture, his right eye on the left half and his left on the right: white with the upper lid's shadow,
/// an iris dark above and bright below with a ring and a pupil, and two highlights on the same side in both eyes.
/// </summary>
internal static class EyePaint
{
    public const float Margin = 3.5f;

    /// <summary>The part of the face (his right side) that one eye's half of the texture covers.</summary>
    public static (Vector2 Min, Vector2 Max) Box(EyeShape eye)
    {
        var stations = EyeShape.Stations().ToList();
        var top = stations.Max(eye.Upper) + Margin;
        var bottom = stations.Min(eye.Lower) - Margin;
        return (new Vector2(eye.Inner.X - Margin, bottom), new Vector2(eye.Outer.X + Margin, top));
    }

    public static byte[] Paint(FaceLayout layout)
    {
        var eye = layout.Eye;
        var (min, max) = Box(eye);
        var iris = Picture.Rgb(layout.Face.Iris);
        return Picture.Paint(
            512,
            160,
            (u, v) =>
            {
                var right = u < 0.5f;
                var local = right ? u * 2 : (u - 0.5f) * 2;
                var p = new Vector2(Smooth.Lerp(min.X, max.X, local), Smooth.Lerp(max.Y, min.Y, v));
                return Eye(eye, iris, p, right ? 1 : -1);
            }
        );
    }

    /// <param name="light">Which way (in this eye's own x) the highlights lean: toward his right side of the face.</param>
    private static Vector4 Eye(EyeShape eye, Vector3 iris, Vector2 p, int light)
    {
        var colour = new Vector4(0.98f, 0.97f, 1, 1);
        var s = Math.Clamp(eye.Along(p.X), 0, 1);
        var lid = eye.Upper(s);
        var centre = new Vector2(eye.Centre.X - 0.5f, eye.Centre.Y + 0.3f);
        var q = p - centre;
        var irisDistance = MathF.Sqrt(q.X * q.X / 64 + q.Y * q.Y / 90.25f);
        var inIris = Picture.Inside(irisDistance - 1, 0.03f);
        if (inIris > 0)
        {
            // Dark at the top where the lid shades it, bright and a little warmer toward the bottom.
            var down = Math.Clamp((9.5f - q.Y) / 19, 0, 1);
            var tone = Vector3.Lerp(
                iris * 0.32f,
                Vector3.Min(Vector3.One, iris * 1.35f + new Vector3(0.08f)),
                MathF.Pow(down, 1.4f)
            );
            tone = Vector3.Lerp(tone, iris * 0.25f, Smooth.Step(0.82f, 0.97f, irisDistance));
            var pupil = MathF.Sqrt(q.X * q.X / 9.6f + (q.Y - 0.6f) * (q.Y - 0.6f) / 16);
            tone = Vector3.Lerp(tone, iris * 0.16f, Picture.Inside(pupil - 1, 0.08f));
            colour = Picture.Over(colour, tone, inIris);
        }
        // The lid's shadow over the white and the top of the iris.
        var shadow = Smooth.Step(lid - 3.6f, lid - 3.0f, p.Y);
        colour = Picture.Multiply(colour, new Vector3(0.72f, 0.72f, 0.86f), shadow * 0.85f);
        // Two highlights: a large one high on the lit side, a small one low on the other.
        var big = Vector2.Distance(new Vector2((q.X - 2.9f * light) / 2.3f, (q.Y - 3.3f) / 2.7f), Vector2.Zero);
        var small = Vector2.Distance(new Vector2((q.X + 3.1f * light) / 1.1f, (q.Y + 4.2f) / 1.0f), Vector2.Zero);
        colour = Picture.Over(colour, Vector3.One, Picture.Inside(big - 1, 0.08f));
        colour = Picture.Over(colour, Vector3.One, 0.9f * Picture.Inside(small - 1, 0.12f) * inIris);
        return colour;
    }
}
