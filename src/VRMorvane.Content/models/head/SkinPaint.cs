namespace VRMorvane.Content.Models;

/// <summary>
/// The skin's painted texture over (angle, height): white where the base colour shows as it is, and on the face
/// the lid creases, the nose's shadow, the blush, a hint of lower lip and the shade under the fringe.
/// </summary>
internal static class SkinPaint
{
    public const int Size = 1024;

    private static readonly Vector3 Shade = new(0.93f, 0.78f, 0.77f);
    private static readonly Vector3 Crease = new(0.82f, 0.62f, 0.6f);

    /// <summary>The base face's default picture in the face layout (<see cref="FaceUv"/>), the skin's own colour.</summary>
    public static byte[] Paint(FaceLayout layout)
    {
        var skin = new Vector4(Picture.Rgb(layout.Face.Skin), 1);
        return Picture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var (angle, y) = FaceUv.FromUv(u, v);
                var colour = skin;
                if (MathF.Abs(angle) > 1.45f || y < layout.Shape.Bottom)
                    return colour;
                var p = new Vector2(layout.Loft.At(angle, y).X, y);
                var brow = Picture.Rgb(layout.Face.Brow);
                return Picture.Over(Face(layout, p) * skin, brow, Brow(layout, p));
            },
            samples: 1
        );
    }

    private static Vector4 Face(FaceLayout layout, Vector2 p)
    {
        var colour = Vector4.One;
        var eye = layout.Eye;
        var face = layout.Face;
        var mirrored = new Vector2(MathF.Abs(p.X), p.Y);

        // The fold above the upper lid, a fine line that fades toward both corners.
        var s = eye.Along(mirrored.X);
        if (s > 0.05f && s < 1.02f)
        {
            var crease = eye.Upper(Math.Min(s, 1)) + 2.1f + 0.9f * Smooth.Hump(Math.Min(s, 1), 0.5f);
            var line =
                Smooth.Fall(mirrored.Y - crease, 0.45f)
                * Smooth.Step(0.05f, 0.3f, s)
                * (1 - Smooth.Step(0.85f, 1.02f, s));
            colour = Picture.Multiply(colour, Crease, line * 0.8f);
        }

        // Blush, soft and wide on the upper cheek.
        var blush = Vector2.Distance(new Vector2((mirrored.X - 38) / 13, (p.Y - 83) / 6.5f), Vector2.Zero);
        colour = Picture.Over(colour, Picture.Rgb(face.Blush), 0.42f * Smooth.Fall(blush, 1));

        // The nose's shadow, on his left and under the tip: a small hard shape.
        var nose = Vector2.Distance(
            new Vector2((p.X + 2.4f) / 2.6f, (p.Y - (layout.NoseTip - 1.6f)) / 3.6f),
            Vector2.Zero
        );
        colour = Picture.Multiply(colour, Shade, Picture.Inside(nose - 1, 0.08f));
        var under = Vector2.Distance(new Vector2(p.X / 3.4f, (p.Y - (layout.NoseBase + 1.2f)) / 1.3f), Vector2.Zero);
        colour = Picture.Multiply(colour, Shade, 0.7f * Picture.Inside(under - 1, 0.15f));

        // The lower lip, no more than a warmer shade under the mouth line.
        var lip = Vector2.Distance(
            new Vector2(p.X / (layout.MouthHalfWidth * 0.55f), (p.Y - (layout.MouthY - 2.6f)) / 1.4f),
            Vector2.Zero
        );
        colour = Picture.Multiply(colour, new Vector3(0.96f, 0.82f, 0.8f), 0.7f * Smooth.Fall(lip, 1));

        // The fringe's shade on the forehead, with a wavy lower edge where the locks end.
        var edge = face.BrowY + 12 + 2.5f * MathF.Sin(p.X * 0.21f) + 1.5f * MathF.Sin(p.X * 0.53f + 1);
        // Soft below, so that under a shorter fringe it reads as shade rather than a painted band.
        colour = Picture.Multiply(colour, Shade, face.FringeShade * Smooth.Step(edge - 3, edge + 1.5f, p.Y));
        return colour;
    }

    /// <summary>
    /// How much of the brow covers a point: a soft stroke along the brow's line, full at the inner end and tapering
    /// to a fine tail, so that the expressions, which move the skin under it, move the brow as well.
    /// </summary>
    public static float Brow(FaceLayout layout, Vector2 p)
    {
        var x = MathF.Abs(p.X);
        var s = (x - 13) / 44;
        if (s < -0.1f || s > 1.1f)
            return 0;
        var line = layout.BrowPoint(Math.Clamp(s, 0, 1));
        var half = 0.5f * layout.BrowThickness(Math.Clamp(s, 0, 1)) + 0.35f;
        var across = Picture.Inside(MathF.Abs(p.Y - line.Y) / half - 1, 0.25f);
        var ends = Smooth.Step(-0.06f, 0.03f, s) * (1 - Smooth.Step(0.93f, 1.04f, s));
        return 0.95f * across * ends;
    }
}
