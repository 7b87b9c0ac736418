namespace VRMorvane.Content.Models;

/// <summary>
/// A pair's painted marks on the body's texture layout, from its design: shade (seams, the waistband's edge, pocket
/// openings, the fly, a crease, folds at the knees and the hem's breaks; below zero it lightens, as worn denim does),
/// stitching in its own thread colour, and metal (rivets and the waist button). Made once per design and laid over
/// each colour, so every colour folds the same.
/// </summary>
internal static class BottomMarks
{
    private const float Band = 968;

    public static ClothMarks Of(BottomDesign design, IReadOnlyList<BodyPiece> pieces)
    {
        var leg = pieces.First(static p => p.Name == "R_Leg");
        var ring = (int)MathF.Floor(design.HemRing);
        var hem = Smooth.Lerp(leg.Rings[ring][0].Y, leg.Rings[ring + 1][0].Y, design.HemRing - ring);
        return ClothMarks.Paint(pieces, ["Trunk", "R_Leg", "L_Leg"], (p, n) => Mark(design, p, n, hem));
    }

    private static float Line(float distance, float width) => Smooth.Fall(distance, width);

    /// <summary>A stitched line: one thread, or two side by side when the design has its own thread colour.</summary>
    private static float Stitch(BottomDesign design, float distance) =>
        design.Thread is null
            ? 0.45f * Line(distance, 1.1f)
            : MathF.Max(Line(distance - 1.8f, 0.7f), Line(distance + 1.8f, 0.7f));

    private static (float Shade, float Thread, float Rivet) Mark(BottomDesign design, Vector3 p, Vector3 n, float hem)
    {
        var x = MathF.Abs(p.X);
        var side = MathF.Sign(p.X);
        var front = Smooth.Step(0.25f, 0.55f, n.Z);
        var back = Smooth.Step(-0.25f, -0.55f, n.Z);
        var seam = Line(n.Z, 0.07f) * Smooth.Step(0.5f, 0.8f, MathF.Abs(n.X));
        var shade = 0.5f * seam;
        var thread = 0f;
        var rivet = 0f;
        if (p.Y > 860 && design.Gathered)
        {
            // The elastic's channel, gathered into soft pleats all round, and the seat's middle seam.
            var gather = 0.35f * Smooth.Step(0.4f, 1, MathF.Sin(MathF.Atan2(p.X, p.Z) * 70));
            shade = MathF.Max(
                shade,
                MathF.Max(0.55f * Line(p.Y - Band, 2.4f), gather * Smooth.Step(Band, Band + 8, p.Y))
            );
            thread = MathF.Max(thread, Stitch(design, p.Y - Band - 4) * Smooth.Step(Band - 6, Band, p.Y));
            shade = MathF.Max(shade, back * 0.5f * Line(p.X, 1.6f));
        }
        else if (p.Y > 860)
        {
            // The waistband: its lower edge, stitched, and the button at the front.
            shade = MathF.Max(shade, 0.55f * Line(p.Y - Band, 2.4f));
            thread = MathF.Max(thread, Stitch(design, p.Y - Band - 4) * Smooth.Step(Band - 6, Band, p.Y));
            if (design.Thread is not null)
                thread = MathF.Max(thread, 0.9f * Line(p.Y - 994, 0.7f));
            var button = new Vector2(p.X + 4, p.Y - 984).Length();
            rivet = MathF.Max(rivet, front * Picture.Inside(button - 6.5f, 0.8f));
            // The fly: its stitched J down the front, and the seam it curves into.
            var fly =
                p.Y > 905 ? MathF.Abs(p.X + 26) : new Vector2(p.X + 26 - 26 * Smooth.Step(905, 880, p.Y), 0).Length();
            var flyShape = front * Smooth.Step(Band - 2, Band - 8, p.Y) * Smooth.Step(872, 880, p.Y);
            shade = MathF.Max(shade, front * 0.45f * Line(p.X, 1.4f) * Smooth.Step(Band - 2, Band - 8, p.Y));
            if (design.Thread is null)
                shade = MathF.Max(shade, flyShape * 0.45f * Line(fly, 1.2f));
            else
                thread = MathF.Max(thread, flyShape * Stitch(design, fly));
            // Front pockets: slanted openings, or jeans' scoops with a coin pocket on the right.
            var (opening, corner) = FrontOpening(design, x, p.Y);
            shade = MathF.Max(shade, 0.6f * front * Line(opening, 2.4f) * Smooth.Step(Band, Band - 6, p.Y));
            if (design.Thread is not null)
                thread = MathF.Max(thread, front * Stitch(design, opening - 5) * Smooth.Step(Band, Band - 6, p.Y));
            if (design.Rivets)
                rivet = MathF.Max(
                    rivet,
                    front * Picture.Inside(Vector2.Distance(new Vector2(x, p.Y), corner) - 3, 0.7f)
                );
            if (design.Front == FrontPocket.Scoop && side > 0)
            {
                var coin = MathF.Max(MathF.Abs(p.X - 88) - 17, MathF.Abs(p.Y - 946) - 20);
                thread = MathF.Max(thread, front * Stitch(design, coin));
            }
            // Behind: the seat's middle seam, and the yoke of jeans.
            shade = MathF.Max(shade, back * 0.5f * Line(p.X, 1.6f));
            if (design.Thread is not null)
                thread = MathF.Max(
                    thread,
                    back * Stitch(design, p.Y - (945 - 0.22f * x)) * Smooth.Step(Band, Band - 6, p.Y)
                );
        }
        shade = MathF.Max(shade, BackPocket(design, p, x, back, ref thread));
        if (p.Y < 900)
        {
            var legX = BodyRig.Knee(side).X;
            var inner = Line(n.Z, 0.08f) * Smooth.Step(0.5f, 0.8f, -n.X * side) * Smooth.Step(840, 800, p.Y);
            shade = MathF.Max(shade, 0.4f * inner);
            if (design.Thread is not null)
                thread = MathF.Max(
                    thread,
                    Stitch(design, 200 * n.Z) * Smooth.Step(0.5f, 0.8f, MathF.Abs(n.X)) * Smooth.Step(900, 880, p.Y)
                );
            if (design.Crease)
                shade = MathF.Max(shade, 0.35f * front * Line(p.X - legX, 1.5f) * Smooth.Step(880, 840, p.Y));
            var knee =
                0.35f
                * design.Folds
                * Smooth.Fall(p.Y - 480, 60)
                * Smooth.Step(0.6f, 1, MathF.Sin(p.Y * 0.12f + p.X * 0.05f));
            var breaks =
                design.Break > 0
                    ? 0.45f
                        * Smooth.Step(230, 110, p.Y)
                        * Smooth.Step(0.5f, 1, MathF.Sin(p.Y * 0.16f + MathF.Atan2(n.X, n.Z) * 2))
                    : 0;
            // Creases fanning out from the crotch at the top of the thighs.
            var fan =
                design.Folds
                * 0.3f
                * front
                * Smooth.Fall(p.Y - 820, 45)
                * Smooth.Step(0.5f, 1, MathF.Sin((p.Y * 0.5f - (x - legX) * side) * 0.16f))
                * Smooth.Step(40, 0, (legX - x) * -1 + 30);
            shade = MathF.Max(shade, MathF.Max(knee, MathF.Max(breaks, fan)));
            // Worn denim lightens over the thighs and knees.
            if (design.Rivets)
                shade -=
                    0.35f
                    * front
                    * (Smooth.Fall(p.Y - 700, 130) + Smooth.Fall(p.Y - 500, 60))
                    * (1 - 2 * MathF.Abs(shade));
            // The hem's stitched turn, or the cuff's edge and the shade under it.
            if (design.TurnUp > 0)
            {
                var top = hem + design.TurnUp;
                shade = MathF.Max(
                    shade,
                    MathF.Max(
                        0.5f * Line(p.Y - top, 1.6f),
                        0.25f * Smooth.Step(top + 14, top + 2, p.Y) * Smooth.Step(top, top + 2, p.Y)
                    )
                );
            }
            else
                thread = MathF.Max(thread, Stitch(design, p.Y - hem - 11));
            if (design.Cargo)
            {
                var pocket = BottomKit.CargoPocket(design, p);
                var top = design.IsShort ? 735f : 640f;
                shade = MathF.Max(shade, 0.55f * Line(pocket - 0.5f, 0.16f));
                // The flap over its mouth, and its shadow.
                var flap = Smooth.Step(0.3f, 0.5f, pocket) * Smooth.Step(top - 44, top - 40, p.Y);
                shade = MathF.Max(shade, 0.5f * Line(p.Y - (top - 42), 1.8f) * Smooth.Step(0.05f, 0.3f, pocket));
                shade = MathF.Max(shade, 0.2f * flap);
                var snap = new Vector2(p.Z - 6, p.Y - (top - 52)).Length();
                rivet = MathF.Max(rivet, Smooth.Step(0.6f, 0.8f, pocket) * Picture.Inside(snap - 4, 0.7f));
            }
        }
        return (shade, thread, rivet);
    }

    /// <summary>How far a point is from a front pocket's opening, and where the opening's lower corner is.</summary>
    private static (float Distance, Vector2 Corner) FrontOpening(BottomDesign design, float x, float y)
    {
        if (design.Front == FrontPocket.Slant)
        {
            var t = Math.Clamp((y - 905) / (Band - 905), 0, 1);
            return (y < 905 ? 99 : x - Smooth.Lerp(146, 108, t), new Vector2(146, 905));
        }
        // A quarter ellipse from the waistband down to the side.
        var e = new Vector2((x - 148) / 72, (y - Band) / 58);
        return (y > Band || x > 148 ? 99 : (e.Length() - 1) * 60, new Vector2(146, 912));
    }

    private static float BackPocket(BottomDesign design, Vector3 p, float x, float back, ref float thread)
    {
        if (back <= 0 || p.Y < 800 || p.Y > 960 || design.Gathered)
            return 0;
        if (!design.PatchBackPockets)
        {
            // A piped welt below the waistband.
            var welt = back * Smooth.Step(44, 48, x) * Smooth.Step(118, 114, x);
            return welt * MathF.Max(0.6f * Line(p.Y - 932, 1.6f), 0.35f * Line(p.Y - 936, 2.5f));
        }
        // A patch with a pointed bottom, outlined in thread.
        var middle = 82f;
        var bottom = 842 - 14 * (1 - MathF.Abs(x - middle) / 38);
        var edge = MathF.Max(MathF.Abs(x - middle) - 38, MathF.Max(p.Y - 945, bottom - p.Y));
        thread = MathF.Max(thread, back * Stitch(design, edge + 2.5f));
        return back * 0.5f * Line(edge, 1.4f);
    }
}
