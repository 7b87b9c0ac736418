namespace VRMorvane.Content.Models;

/// <summary>
/// A top's painted marks on the body's texture layout, from its design: side and shoulder seams, the armholes, stitched
/// or ribbed hems and cuffs, the neckband, a buttoned placket or the stitched edge of an open front, pockets, and the
/// soft folds that gather above the hem and inside the elbows.
/// </summary>
internal static class TopMarks
{
    private const int Size = GarmentPaint.Size;

    /// <summary>How much each texel darkens towards the fold colour (0 none, 1 fully), by row from the top.</summary>
    public static float[] Of(TopDesign top, IReadOnlyList<BodyPiece> pieces)
    {
        var hem = pieces.First(static p => p.Name == "Trunk").Rings[top.HemRing][0].Y;
        var marks = new float[Size * Size];
        Parallel.For(
            0,
            Size,
            row =>
            {
                for (var column = 0; column < Size; column++)
                {
                    var (u, v) = ((column + 0.5f) / Size, (row + 0.5f) / Size);
                    if (Within(TopKit.RollBox, u, v) is { } roll)
                    {
                        marks[row * Size + column] = Roll(top, roll.Across, roll.Down);
                        continue;
                    }
                    if (Within(TopKit.LapelBox, u, v) is { } lapel)
                    {
                        marks[row * Size + column] = Lapel(lapel.Across);
                        continue;
                    }
                    if (BodyPaint.Find(pieces, u, v) is not var (piece, across, down))
                        continue;
                    var (p, n) = BodyPaint.Locate(piece, across, down);
                    var mark = piece.Name switch
                    {
                        "Trunk" => Trunk(top, p, Vector3.Normalize(n), hem),
                        "R_Arm" or "L_Arm" => Sleeve(top, p, across, down * (piece.Rings.Count - 1)),
                        _ => 0,
                    };
                    marks[row * Size + column] = Math.Clamp(mark, 0, 1);
                }
            }
        );
        return marks;
    }

    private static float Line(float distance, float width) => Smooth.Fall(distance, width);

    private static (float Across, float Down)? Within(UvBox box, float u, float v) =>
        u < box.U0 || u >= box.U1 || v < box.V0 || v >= box.V1
            ? null
            : ((u - box.U0) / (box.U1 - box.U0), (v - box.V0) / (box.V1 - box.V0));

    /// <summary>
    /// A hood laid down: the stitched rim of its opening where it rolls over, the seam down its middle behind, and
    /// shade in the fold under the rim. A collar shows only its rim.
    /// </summary>
    private static float Roll(TopDesign top, float across, float down)
    {
        var rim = 0.55f * Line(down - 0.3f, 0.03f);
        if (top.Neck != Neckline.Hood)
            return rim;
        var seam = 0.5f * Line(across - 0.5f, 0.006f) * Smooth.Step(0.3f, 0.4f, down);
        var fold = 0.35f * Smooth.Step(0.2f, 0.3f, down) * (1 - Smooth.Step(0.3f, 0.5f, down));
        var under = 0.3f * Smooth.Step(0.7f, 0.95f, down);
        return Max(rim, seam, fold, under);
    }

    /// <summary>A lapel: a touch darker than the body, with a stitched line just inside its outer edge.</summary>
    private static float Lapel(float across) =>
        MathF.Max(0.2f, 0.7f * Line(across - 0.56f, 0.03f) + 0.45f * Line(across - 0.5f, 0.025f));

    private static float Trunk(TopDesign top, Vector3 p, Vector3 n, float hem)
    {
        var x = MathF.Abs(p.X);
        var front = Smooth.Step(0.3f, 0.6f, n.Z);
        var around = MathF.Atan2(p.X, p.Z - 5);
        var seams = MathF.Max(
            0.5f * Line(n.Z, 0.07f) * Smooth.Step(0.5f, 0.8f, MathF.Abs(n.X)),
            0.5f * Line(p.Z + 10, 2) * Smooth.Step(1415, 1440, p.Y) * Smooth.Step(40, 70, x)
        );
        // The hem: a stitched turn, or a ribbed band whose ribs run down it.
        var band = top.Ribbed ? 55 : 16;
        var hemMark = top.Ribbed
            ? Smooth.Step(hem + band + 2, hem + band - 2, p.Y)
                * MathF.Max(0.3f * Smooth.Step(0.2f, 0.9f, MathF.Sin(around * 60)), 0.6f * Line(p.Y - hem - band, 2))
            : 0.5f * Line(p.Y - hem - band, 1.6f);
        var neck = top.Neck is Neckline.Crew or Neckline.Hood ? 0.5f * Line(p.Y - 1490, 2.2f) : 0;
        // Soft folds gathering above the hem, and a knit's faint ribs all over.
        var folds =
            0.4f
            * top.Folds
            * Smooth.Step(hem + 260, hem + band + 10, p.Y)
            * Smooth.Step(0.6f, 1, MathF.Sin(p.X * 0.09f + p.Y * 0.02f) * MathF.Sin(p.Y * 0.045f));
        var knit = top.Ribbed ? 0.09f * Smooth.Step(0.5f, 1, MathF.Sin(around * 110)) : 0;
        var front_ = top.Front switch
        {
            Front.Buttoned => front
                * Smooth.Step(top.NeckPoint + 4, top.NeckPoint - 4, p.Y)
                * (0.55f * Line(x - 14, 2.2f) + Buttons(p, top.NeckPoint - 28, hem + band + 22)),
            Front.Open => 0.5f * front * Line(x - 24, 1.8f),
            _ => 0,
        };
        var pockets = 0f;
        foreach (var pocket in top.Pockets)
            pockets = MathF.Max(pockets, Pocketed(pocket, p, front, x, hem));
        return Max(seams, hemMark, neck, folds, knit, front_, pockets);
    }

    private static float Pocketed(Pocket pocket, Vector3 p, float front, float x, float hem) =>
        pocket switch
        {
            // The pouch's stitched outline, and a shade just inside its slanted side openings.
            Pocket.Pouch => MathF.Max(
                0.6f * Line(TopKit.Pouch(p) - 0.5f, 0.18f),
                0.45f
                    * front
                    * Line(x - 0.35f * (p.Y - 1000) - 84, 3)
                    * Smooth.Step(1010, 1030, p.Y)
                    * Smooth.Step(1120, 1100, p.Y)
            ),
            // A flap: its lower edge and its sides, shade beneath it.
            Pocket.Hip => front
                * Smooth.Step(60, 70, x)
                * Smooth.Step(150, 140, x)
                * MathF.Max(
                    MathF.Max(
                        0.6f * Line(p.Y - hem - 110, 1.8f),
                        0.25f * Smooth.Step(hem + 110, hem + 100, p.Y) * Smooth.Step(hem + 96, hem + 100, p.Y)
                    ),
                    0.5f * Line(p.Y - hem - 130, 1.6f)
                ),
            Pocket.Breast => front
                * (p.X < 0 ? 1 : 0)
                * Smooth.Step(56, 60, x)
                * Smooth.Step(112, 108, x)
                * MathF.Max(0.6f * Line(p.Y - 1345, 1.6f), 0.35f * Line(p.Y - 1338, 4)),
            _ => 0,
        };

    private static float Buttons(Vector3 p, float from, float to)
    {
        var best = float.MaxValue;
        for (var y = from; y >= to; y -= 72)
            best = MathF.Min(best, new Vector2(p.X, p.Y - y).Length());
        return 0.8f * Picture.Inside(best - 5, 0.8f) * (1 - 0.6f * Picture.Inside(best - 3, 0.6f));
    }

    /// <summary>A sleeve: its armhole seam, its cuff (stitched or ribbed), and folds inside the elbow.</summary>
    private static float Sleeve(TopDesign top, Vector3 p, float across, float ring)
    {
        var cuff = top.LongSleeve ? 14f : 5f;
        var armhole = 0.5f * Line(ring - 0.9f, 0.2f);
        var band = top.Ribbed ? 1.6f : 0.5f;
        var cuffMark = top.Ribbed
            ? Smooth.Step(cuff - band - 0.05f, cuff - band + 0.05f, ring)
                * MathF.Max(
                    0.3f * Smooth.Step(0.2f, 0.9f, MathF.Sin(across * MathF.Tau * 22)),
                    0.6f * Line(ring - cuff + band, 0.08f)
                )
            : 0.6f * Line(ring - cuff + band, 0.08f);
        var s = MathF.Sign(p.X);
        var toElbow = Vector3.Distance(p, BodyRig.Elbow(s));
        var inside = Vector3.Normalize(p - BodyRig.Elbow(s)).Z;
        var elbow = top.LongSleeve
            ? 0.32f
                * top.Folds
                * Smooth.Fall(toElbow, 60)
                * Smooth.Step(0.2f, 0.7f, inside)
                * Smooth.Step(0.7f, 1, MathF.Sin(toElbow * 0.3f + p.Y * 0.05f))
            : 0;
        var knit = top.Ribbed ? 0.09f * Smooth.Step(0.5f, 1, MathF.Sin(across * MathF.Tau * 36)) : 0;
        return Max(armhole, cuffMark, elbow, knit);
    }

    private static float Max(params ReadOnlySpan<float> values)
    {
        var best = 0f;
        foreach (var v in values)
            best = MathF.Max(best, v);
        return best;
    }
}
