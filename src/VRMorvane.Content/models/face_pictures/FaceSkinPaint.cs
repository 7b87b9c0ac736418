namespace VRMorvane.Content.Models;

/// <summary>
/// The face's base picture: plain skin (255, 230, 214) everywhere the face texture reaches, and on the front of the
/// face the shading a drawn face carries in its colour rather than its light: the lid crease and a warm lid, the
/// nose's small hard shadow, blush with a few fine strokes, a hint of the lower lip, and the shade that the fringe
/// throws on the forehead and the jaw throws under the chin. The back, the top and the edge where the neck meets
/// the head stay plain skin, so face and body meet without a seam in every tone.
/// </summary>
internal static class FaceSkinPaint
{
    public const string Key = "faceskin_00";

    public static readonly Vector3 Shade = new(0.93f, 0.78f, 0.77f);
    private static readonly Vector3 Crease = new(0.8f, 0.6f, 0.58f);
    private static readonly Vector3 Blush = new Vector3(255, 148, 150) / 255;

    public static Raster Paint(int size) => FaceCanvas.Paint(size, p => new Vector4(Colour(p), 1));

    /// <summary>The painted skin at a point of the base face (also what thumbnails show under an overlay).</summary>
    public static Vector3 Colour(FacePoint p)
    {
        var colour = SkinTone.Base;
        if (!p.Front || p.Y < FaceMarks.Chin + 1)
            return colour;
        // Fade everything out toward the sides, where the face turns into cheek and ear.
        var front = 1 - Smooth.Step(1.1f, 1.45f, MathF.Abs(p.Angle));
        colour = Lids(colour, p.Mirrored, front);
        colour = Cheeks(colour, p.Mirrored, front);
        colour = Nose(colour, p.At);
        colour = Mouth(colour, p.At);
        colour = Fringe(colour, p.At, front);
        colour = UnderChin(colour, p.At);
        return colour;
    }

    private static Vector3 Lids(Vector3 colour, Vector2 p, float front)
    {
        var eye = FaceMarks.Eye;
        var s = eye.Along(p.X);
        if (s < -0.1f || s > 1.15f)
            return colour;
        var t = Math.Clamp(s, 0, 1);
        var lid = eye.Upper(t);
        // A warm blush on the lid between the lash line and the fold, deepest toward the outer corner.
        var warm =
            Smooth.Step(lid - 0.2f, lid + 0.8f, p.Y)
            * (1 - Smooth.Step(lid + 2.5f, lid + 4.5f, p.Y))
            * Smooth.Step(-0.05f, 0.3f, s)
            * (1 - Smooth.Step(1, 1.12f, s));
        colour = Multiply(colour, new Vector3(0.98f, 0.88f, 0.86f), warm * (0.5f + 0.5f * t) * front);
        // The fold above the upper lid: a fine line that fades toward both corners.
        var crease = lid + 2.3f + 0.9f * Smooth.Hump(t, 0.5f);
        var line = Smooth.Fall(p.Y - crease, 0.42f) * Smooth.Step(0.08f, 0.32f, s) * (1 - Smooth.Step(0.82f, 1.02f, s));
        colour = Multiply(colour, Crease, line * 0.75f * front);
        // A small shade at the inner corner, where the eye sits deepest.
        var inner = Vector2.Distance(
            new Vector2((p.X - (eye.Inner.X - 1.2f)) / 2.2f, (p.Y - eye.Inner.Y) / 3.2f),
            Vector2.Zero
        );
        return Multiply(colour, Shade, 0.55f * Smooth.Fall(inner, 1));
    }

    private static Vector3 Cheeks(Vector3 colour, Vector2 p, float front)
    {
        // A soft wide oval on the upper cheek, a little below and outside the eye.
        var q = new Vector2((p.X - 38) / 13.5f, (p.Y - 82) / 6.8f);
        var blush = Smooth.Fall(q.Length(), 1);
        colour = Vector3.Lerp(colour, colour * Blush, 0.5f * blush * front);
        // Three fine slanted strokes across it: the drawn blush of a picture book.
        for (var i = 0; i < 3; i++)
        {
            var cx = 33 + i * 4.6f;
            var along = (p.Y - 82) / 3.4f;
            var x = p.X - cx - (p.Y - 82) * 0.55f;
            var stroke = Smooth.Fall(x, 0.45f) * Smooth.Fall(along, 1);
            colour = Vector3.Lerp(colour, colour * Blush * 0.96f, 0.45f * stroke * front);
        }
        return colour;
    }

    private static Vector3 Nose(Vector3 colour, Vector2 p)
    {
        // Under the tip on his left (the shaded side), a small hard shape, and a short soft line under the nose.
        var tip = Vector2.Distance(
            new Vector2((p.X + 2.2f) / 2.5f, (p.Y - (FaceMarks.NoseTip - 1.8f)) / 3.4f),
            Vector2.Zero
        );
        colour = Multiply(colour, Shade, 0.9f * Picture.Inside(tip - 1, 0.1f));
        var under = Vector2.Distance(new Vector2(p.X / 3.6f, (p.Y - (FaceMarks.NoseBase + 1.0f)) / 1.2f), Vector2.Zero);
        colour = Multiply(colour, Shade, 0.6f * Picture.Inside(under - 1, 0.2f));
        // The bridge: the faintest shade down its shaded side, gone before the brows.
        var bridge =
            Smooth.Fall(p.X + 4.2f, 1.6f)
            * Smooth.Step(FaceMarks.NoseTip, FaceMarks.NoseTip + 8, p.Y)
            * (1 - Smooth.Step(92, 104, p.Y));
        return Multiply(colour, Shade, 0.35f * bridge);
    }

    private static Vector3 Mouth(Vector3 colour, Vector2 p)
    {
        // No more than a warmer shade under the mouth line and a short shadow under the lower lip.
        var width = FaceMarks.MouthHalfWidth;
        var lip = Vector2.Distance(
            new Vector2(p.X / (width * 0.6f), (p.Y - (FaceMarks.MouthY - 2.6f)) / 1.5f),
            Vector2.Zero
        );
        colour = Multiply(colour, new Vector3(0.97f, 0.86f, 0.84f), 0.6f * Smooth.Fall(lip, 1));
        var under = Vector2.Distance(
            new Vector2(p.X / (width * 0.42f), (p.Y - (FaceMarks.MouthY - 6.2f)) / 1.1f),
            Vector2.Zero
        );
        return Multiply(colour, Shade, 0.45f * Smooth.Fall(under, 1));
    }

    private static Vector3 Fringe(Vector3 colour, Vector2 p, float front)
    {
        // The fringe's shade on the forehead: it deepens upward from a wavy edge where the locks end, so a fringe
        // that stops higher still leaves a soft shade rather than a band.
        var edge = FringeEdge(p.X);
        var shade = Smooth.Step(edge - 1, edge + 7, p.Y);
        return Multiply(colour, Shade, 0.85f * shade * front);
    }

    /// <summary>The lower edge of the fringe's shade on the forehead: wavy, where the locks end.</summary>
    public static float FringeEdge(float x) => 133 + 2.6f * MathF.Sin(x * 0.21f) + 1.6f * MathF.Sin(x * 0.53f + 1);

    private static Vector3 UnderChin(Vector3 colour, Vector2 p)
    {
        // The jaw's shade on the underside of the chin: a soft band that ends before the seam with the neck.
        var jaw = FaceMarks.Chin;
        var band = Smooth.Step(jaw + 1, jaw + 3, p.Y) * (1 - Smooth.Step(jaw + 6, jaw + 9, p.Y));
        var across = 1 - Smooth.Step(0.55f, 0.9f, MathF.Abs(p.X) / Math.Max(1, FaceMarks.HalfWidth(p.Y)));
        return Multiply(colour, Shade, 0.7f * band * across);
    }

    private static Vector3 Multiply(Vector3 colour, Vector3 tint, float amount) =>
        colour * Vector3.Lerp(Vector3.One, tint, Math.Clamp(amount, 0, 1));
}
