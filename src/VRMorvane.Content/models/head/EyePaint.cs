namespace VRMorvane.Content.Models;

/// <summary>
/// The default eye texture in the eye layout (<see cref="EyeUv"/>): white with the upper lid's shadow, an iris dark
/// above and bright below with a ring and a pupil, and two highlights on the same side in both eyes.
/// </summary>
internal static class EyePaint
{
    public const float Margin = 5;

    public static readonly Color DefaultIris = Color.Hex(0x4F7FC4);

    /// <summary>The part of the face (his right side) that one eye's patch covers.</summary>
    public static (Vector2 Min, Vector2 Max) Box(EyeShape eye)
    {
        var stations = EyeShape.Stations().ToList();
        var top = stations.Max(eye.Upper) + Margin;
        var bottom = stations.Min(eye.Lower) - Margin;
        return (new Vector2(eye.Inner.X - Margin, bottom), new Vector2(eye.Outer.X + Margin, top));
    }

    public static byte[] Paint(FaceLayout layout, Color? iris = null)
    {
        var eye = layout.Eye;
        var tone = Picture.Rgb(iris ?? DefaultIris);
        var centre = EyeUv.Iris(eye);
        return Picture.Paint(
            EyeUv.Size / 2,
            EyeUv.Size / 2,
            (u, v) => Eye(eye, tone, EyeUv.FromUv(u, v) + centre, centre)
        );
    }

    private static Vector4 Eye(EyeShape eye, Vector3 iris, Vector2 p, Vector2 centre)
    {
        var colour = new Vector4(0.98f, 0.97f, 1, 1);
        var s = Math.Clamp(eye.Along(p.X), 0, 1);
        var lid = eye.Upper(s);
        var q = p - centre;
        var (rx, ry) = (EyeUv.IrisWidth / 2, EyeUv.IrisHeight / 2);
        var irisDistance = MathF.Sqrt(q.X * q.X / (rx * rx) + q.Y * q.Y / (ry * ry));
        var inIris = Picture.Inside(irisDistance - 1, 0.03f);
        if (inIris > 0)
        {
            // Dark at the top where the lid shades it, bright and a little warmer toward the bottom.
            var down = Math.Clamp((ry - q.Y) / (2 * ry), 0, 1);
            var tone = Vector3.Lerp(
                iris * 0.3f,
                Vector3.Min(Vector3.One, iris * 1.4f + new Vector3(0.1f)),
                MathF.Pow(down, 1.5f)
            );
            tone = Vector3.Lerp(tone, iris * 0.22f, Smooth.Step(0.84f, 0.97f, irisDistance));
            var pupil = MathF.Sqrt(q.X * q.X / 9.6f + (q.Y - 0.6f) * (q.Y - 0.6f) / 16);
            tone = Vector3.Lerp(tone, iris * 0.14f, Picture.Inside(pupil - 1, 0.08f));
            colour = Picture.Over(colour, tone, inIris);
        }
        // The lid's shadow over the white and the top of the iris.
        var shadow = Smooth.Step(lid - 3.8f, lid - 3.0f, p.Y);
        colour = Picture.Multiply(colour, new Vector3(0.7f, 0.7f, 0.86f), shadow * 0.85f);
        // Two highlights: a large one high on the lit side, a small one low on the other.
        var big = Vector2.Distance(new Vector2((q.X - 2.9f) / 2.4f, (q.Y - 3.4f) / 2.8f), Vector2.Zero);
        var small = Vector2.Distance(new Vector2((q.X + 3.1f) / 1.2f, (q.Y + 4.3f) / 1.1f), Vector2.Zero);
        colour = Picture.Over(colour, Vector3.One, Picture.Inside(big - 1, 0.08f));
        colour = Picture.Over(colour, Vector3.One, 0.9f * Picture.Inside(small - 1, 0.12f) * inIris);
        return colour;
    }
}
