namespace VRMorvane.Content.Models;

/// <summary>
/// Draws a window of the base face seen straight on, from the same paint the textures are made of: the skin in a
/// tone, the overlays in order, the eyes with their lashes, and the head's two-tone shading with its narrow edge,
/// so a thumbnail shows the real choice on a real patch of skin.
/// </summary>
internal sealed class FrontView
{
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.5f, 0.55f, 0.8f));
    private static readonly Vector3 Lash = IrisColour.Rgb(0x2E2230);
    private static readonly Vector3 Hair = IrisColour.Rgb(0x3A2E38);
    private static readonly Vector3 Card = IrisColour.Rgb(0xF7EFF1);

    public SkinTone Tone { get; init; } = SkinTone.All[0];

    /// <summary>The overlays over the skin, bottom first, each with its tint.</summary>
    public List<(FaceOverlay Overlay, Vector3 Tint)> Overlays { get; } = [];

    public PupilShape Pupil { get; init; } = PupilShape.All[0];

    /// <summary>The iris the other choices are shown with: blue, the head's own.</summary>
    public IrisColour Iris { get; init; } = IrisColour.All[3];

    public bool Lens { get; init; }

    /// <summary>A normal map in the face layout that bends the shading, or none.</summary>
    public Raster? Wrinkle { get; init; }

    /// <summary>The brow the other choices are shown with, in a quiet dark brown.</summary>
    public static (FaceOverlay, Vector3) DefaultBrow => (BrowPaint.All[0], IrisColour.Rgb(0x4A3830));

    public static (FaceOverlay, Vector3) DefaultLip => (LipPaint.All[0], Vector3.One);

    /// <param name="centre">The middle of the window on the face, in millimetres.</param>
    /// <param name="width">How many millimetres of face the window is across.</param>
    public Raster Render(Vector2 centre, float width, int size = 256) =>
        Raster.Paint(
            size,
            size,
            (u, v) =>
            {
                // Seen from the front, his right (+x) is on the viewer's left.
                var p = centre + new Vector2((0.5f - u) * width, (0.5f - v) * width);
                var background = new Vector4(Vector3.Lerp(Card, Card * 0.94f, v), 1);
                var half = FaceMarks.HalfWidth(p.Y);
                if (p.Y < FaceMarks.Chin || MathF.Abs(p.X) >= half)
                    return background;
                var colour = Shade(p, Surface(p));
                colour = Fringe(p, colour);
                // A soft line where the face turns away, in a darker skin.
                var edge = Smooth.Step(half - 0.9f * width / size * 2.5f, half, MathF.Abs(p.X));
                colour = Vector3.Lerp(colour, Tone.Apply(SkinTone.Base) * new Vector3(0.62f, 0.42f, 0.42f), edge);
                return new Vector4(colour, 1);
            }
        );

    /// <summary>A plain dark fringe where the hair would hang, so the forehead's painted shade reads as the hair's.</summary>
    private static Vector3 Fringe(Vector2 p, Vector3 colour)
    {
        // Locks hang to just below the painted shade's edge, their tips dipping lower.
        var tips = MathF.Pow(Math.Max(0, MathF.Sin(p.X * 0.33f + 0.6f)), 3);
        var edge = FaceSkinPaint.FringeEdge(p.X) + 1.2f - 3.2f * tips;
        var hair = Smooth.Step(edge - 0.3f, edge + 0.3f, p.Y);
        var shine = Smooth.Fall(p.Y - (edge + 9 + 1.5f * MathF.Sin(p.X * 0.7f)), 1.6f);
        var tone = Vector3.Lerp(Hair, Hair * 1.9f, 0.5f * shine);
        return Vector3.Lerp(colour, tone, hair);
    }

    private Vector3 Surface(Vector2 p)
    {
        var point = new FacePoint(p.X, p.Y, FaceMarks.Layout.Loft.AngleOf(p.X, p.Y));
        var eye = FaceMarks.Eye;
        var m = point.Mirrored;
        var s = eye.Along(m.X);
        if (s is > 0 and < 1 && m.Y < eye.Upper(s) && m.Y > eye.Lower(s))
            return EyeColour(point, s);
        var colour = Tone.Apply(FaceSkinPaint.Colour(point));
        foreach (var (overlay, tint) in Overlays)
        {
            var mark = overlay.Colour(point);
            colour = Vector3.Lerp(colour, new Vector3(mark.X, mark.Y, mark.Z) * tint, mark.W);
        }
        return colour;
    }

    private Vector3 EyeColour(FacePoint point, float s)
    {
        var eye = FaceMarks.Eye;
        var m = point.Mirrored;
        var light = point.X >= 0 ? 1 : -1;
        var colour = PupilPaint.Colour(Pupil, Iris.Colour, m, light);
        if (Lens)
        {
            var ring = LensPaint.Colour(m);
            colour = Picture.Over(colour, new Vector3(ring.X, ring.Y, ring.Z), ring.W);
        }
        var rgb = new Vector3(colour.X, colour.Y, colour.Z);
        // The lash line along the upper lid, thickening outward into a flick; a finer line along the lower one.
        var upper = eye.Upper(s);
        var thickness = Smooth.Lerp(0.5f, 1.6f, MathF.Pow(s, 1.5f));
        var lash = Picture.Inside(upper - m.Y - thickness, 0.12f);
        var lower = 0.5f * Picture.Inside(m.Y - eye.Lower(s) - 0.35f, 0.12f) * Smooth.Step(0.35f, 0.9f, s);
        return Vector3.Lerp(rgb, Lash, Math.Max(lash, lower));
    }

    private Vector3 Shade(Vector2 p, Vector3 colour)
    {
        var loft = FaceMarks.Layout.Loft;
        var angle = loft.AngleOf(p.X, p.Y);
        var surface = loft.NormalAt(angle, p.Y);
        // Most of the face takes the normal of a plain forward-leaning cylinder, so the shade falls in one clean edge.
        var cylinder = Vector3.Normalize(new Vector3(surface.X, 0.18f * surface.Z, surface.Z));
        var normal = Vector3.Normalize(0.1f * surface + 0.9f * cylinder);
        if (Wrinkle is { } wrinkle)
        {
            var uv = FaceUv.UvOfFace(p);
            var bent = wrinkle.Sample(uv.X, uv.Y);
            normal = Vector3.Normalize(normal + new Vector3(bent.X * 2 - 1, bent.Y * 2 - 1, 0) * 2.5f);
        }
        var lit = Smooth.Step(0.08f, 0.16f, Vector3.Dot(normal, Light));
        var rim = 0.06f * Smooth.Step(0.55f, 0.8f, 1 - normal.Z);
        return colour * Vector3.Lerp(FaceSkinPaint.Shade, Vector3.One, lit) + new Vector3(rim);
    }
}
