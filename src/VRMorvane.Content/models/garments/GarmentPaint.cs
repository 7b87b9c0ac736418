namespace VRMorvane.Content.Models;

/// <summary>
/// The shirt's pictures, painted on the body's texture layout: seams, a placket with buttons, cuff and collar lines,
/// pockets, a pressed crease and the folds that gather at the elbows, the waist and the hems. The marks are a shade
/// map made once per garment and laid over each colour, so every colour folds the same.
/// </summary>
internal static class GarmentPaint
{
    public const int Size = 1024;

    public enum Kind
    {
        Shirt,
    }

    /// <summary>How much each texel is darkened (0 none, 1 fully to the fold colour), by row from the top.</summary>
    public static float[] Marks(IReadOnlyList<BodyPiece> pieces, Kind kind)
    {
        var marks = new float[Size * Size];
        BodyPaint.EachTexel(
            pieces,
            Size,
            (at, piece, p, n) => marks[at] = Math.Clamp(Mark(kind, piece.Name, p, n), 0, 1)
        );
        return marks;
    }

    public static byte[] Paint(float[] marks, Color cloth)
    {
        var colour = Picture.Rgb(cloth);
        // Folds and seams darken and cool the cloth a little, as shade does on a real weave.
        var fold = colour * new Vector3(0.72f, 0.72f, 0.78f);
        return Picture.Paint(
            Size,
            Size,
            (u, v) =>
            {
                var (column, row) = (Math.Min((int)(u * Size), Size - 1), Math.Min((int)(v * Size), Size - 1));
                return new Vector4(Vector3.Lerp(colour, fold, marks[row * Size + column]), 1);
            },
            samples: 1
        );
    }

    private static float Line(float distance, float width) => Smooth.Fall(distance, width);

    private static float Mark(Kind kind, string piece, Vector3 p, Vector3 n)
    {
        var x = MathF.Abs(p.X);
        var front = Smooth.Step(0.3f, 0.6f, n.Z);
        var side = Line(n.Z, 0.07f) * Smooth.Step(0.5f, 0.8f, MathF.Abs(n.X));
        return kind switch
        {
            Kind.Shirt when piece == "Trunk" => MathF.Max(
                MathF.Max(
                    // The placket's edges and its buttons.
                    front * Smooth.Step(1490, 1470, p.Y) * (0.55f * Line(x - 15, 2.4f) + Buttons(p)),
                    0.5f * side + 0.5f * Line(p.Z + 10, 2) * Smooth.Step(1415, 1440, p.Y) * Smooth.Step(40, 70, x)
                ),
                MathF.Max(
                    0.5f * Line(p.Y - 1490, 2.6f),
                    // Soft folds where the shirt gathers above its hem.
                    0.35f
                        * Smooth.Step(1120, 980, p.Y)
                        * Smooth.Step(0.6f, 1, MathF.Sin(p.X * 0.09f + p.Y * 0.02f) * MathF.Sin(p.Y * 0.045f))
                )
            ),
            Kind.Shirt => Sleeve(p),
            _ => 0,
        };
    }

    private static float Buttons(Vector3 p)
    {
        var best = float.MaxValue;
        for (var k = 0; k < 7; k++)
            best = MathF.Min(best, new Vector2(p.X, p.Y - (1440 - k * 78)).Length());
        return 0.8f * Picture.Inside(best - 4.5f, 0.8f) * (1 - 0.6f * Picture.Inside(best - 2.5f, 0.6f));
    }

    private static float Sleeve(Vector3 p)
    {
        var s = MathF.Sign(p.X);
        var toElbow = Vector3.Distance(p, BodyRig.Elbow(s));
        var toWrist = Vector3.Distance(p, BodyRig.Wrist(s));
        // Curved folds round the inside of the elbow, and the cuff's seam.
        var inside = Vector3.Normalize(p - BodyRig.Elbow(s)).Z;
        var elbow =
            0.3f
            * Smooth.Fall(toElbow, 55)
            * Smooth.Step(0.2f, 0.7f, inside)
            * Smooth.Step(0.7f, 1, MathF.Sin(toElbow * 0.3f + p.Y * 0.05f));
        var cuff = MathF.Max(0.65f * Line(toWrist - 62, 3f), 0.16f * Smooth.Step(65, 59, toWrist));
        return MathF.Max(elbow, cuff);
    }
}
