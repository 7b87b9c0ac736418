namespace VRMorvane.Content.Models;

/// <summary>
/// A shoe's painted marks on the feet's share of the body's texture, from its design: the stitched line along the
/// sole, a toe cap's edge, eyelets either side of the laces, a moccasin's apron and the strap's slot, the heel's
/// counter and back seam, a boot's zip, and the line round a shaft's turned top.
/// </summary>
internal static class ShoeMarks
{
    public static ClothMarks Of(ShoeDesign design, IReadOnlyList<BodyPiece> pieces) =>
        ClothMarks.Paint(pieces, ["R_Leg", "L_Leg"], (p, n) => Mark(design, p, n));

    private static float Line(float distance, float width) => Smooth.Fall(distance, width);

    private static (float Shade, float Thread, float Metal) Mark(ShoeDesign design, Vector3 p, Vector3 n)
    {
        if (p.Y > 260)
            return (0, 0, 0);
        var side = MathF.Sign(p.X);
        var dx = (p.X - BodyRig.Ankle(side).X) * side;
        var top = Smooth.Step(0.45f, 0.75f, n.Y);
        var shade = 0f;
        var thread = 0f;
        var metal = 0f;
        // Stitching just above the sole, all round.
        var soleTop = ShoeKit.SoleTop(design, p.Z);
        thread = MathF.Max(thread, 0.8f * Line(p.Y - soleTop - 6, 0.9f));
        // The heel's counter: a curved seam round the back, and the seam up the middle behind.
        var behind = Smooth.Step(-0.3f, -0.6f, n.Z);
        shade = MathF.Max(shade, 0.45f * behind * Line(p.Y - (soleTop + 30), 1.6f) * Smooth.Step(10, -10, p.Z));
        shade = MathF.Max(shade, 0.4f * behind * Line(dx, 1.4f));
        if (design.ToeCap)
        {
            // The rubber cap round the toes, and the foxing line round the sole.
            shade = MathF.Max(shade, 0.55f * Line(p.Z - 168 - 0.1f * dx * dx / 10, 1.8f) * Smooth.Step(12, 22, p.Y));
            shade = MathF.Max(shade, 0.5f * Line(p.Y - soleTop - 2, 1.4f));
        }
        if (design.Closure == Closure.Laces)
        {
            // Eyelets in two rows either side of the laces, on a tongue that shades a little darker.
            foreach (var row in (ReadOnlySpan<float>)[1, -1])
                for (var k = 0; k < 5; k++)
                {
                    var z = 40 + k * 17;
                    var d = new Vector2(dx - row * (23 - k * 1.4f), p.Z - z).Length();
                    metal = MathF.Max(
                        metal,
                        top * Picture.Inside(d - 2.6f, 0.6f) * (1 - 0.7f * Picture.Inside(d - 1.3f, 0.4f))
                    );
                }
            shade = MathF.Max(
                shade,
                0.5f * top * Line(MathF.Abs(dx) - 30 + p.Z * 0.05f, 1.4f) * Smooth.Step(125, 115, p.Z)
            );
            shade = MathF.Max(
                shade,
                0.18f * top * Smooth.Step(30, 26, MathF.Abs(dx) + p.Z * 0.05f) * Smooth.Step(125, 115, p.Z)
            );
        }
        if (design.MocToe)
        {
            // The apron's stitched U over the toes, with the raised seam beside it.
            var e = new Vector2(dx / 33, (p.Z - 150) / 62);
            var apron = (e.Length() - 1) * 30;
            var inFront = Smooth.Step(90, 100, p.Z);
            thread = MathF.Max(thread, inFront * top * Line(apron, 0.9f));
            shade = MathF.Max(shade, inFront * top * 0.4f * Line(apron + 3, 1.5f));
        }
        if (design.Closure == Closure.Strap)
        {
            // The saddle across the instep: its stitched edges, the shade under its front, and the slot cut in it.
            var saddle = top * Smooth.Step(36, 30, MathF.Abs(dx));
            thread = MathF.Max(thread, saddle * MathF.Max(Line(p.Z - 54, 0.8f), Line(p.Z - 80, 0.8f)));
            shade = MathF.Max(shade, saddle * 0.45f * Line(p.Z - 83, 2));
            var slot = MathF.Max(MathF.Abs(dx) - 12, MathF.Abs(p.Z - 67) - 2.4f);
            shade = MathF.Max(shade, 0.75f * top * Picture.Inside(slot, 0.8f));
        }
        if (design.Closure == Closure.SideZip)
        {
            // The zip up the inner side, its teeth catching the light, from the heel's top to the shaft's.
            var inner = Smooth.Step(0.6f, 0.85f, -n.X * side);
            var along = p.Z - 8;
            metal = MathF.Max(
                metal,
                inner * Line(along, 2.2f) * Smooth.Step(soleTop + 20, soleTop + 26, p.Y) * Smooth.Step(196, 190, p.Y)
            );
            shade = MathF.Max(
                shade,
                inner * 0.5f * Line(MathF.Abs(along) - 4, 1) * Smooth.Step(soleTop + 18, soleTop + 24, p.Y)
            );
        }
        if (design.Boot)
        {
            // The vamp's seam round the front of the foot, stitched behind, the counter's seam round the heel, and
            // the line round the shaft's turned top.
            var vamp = p.Z - 112 + 0.3f * (p.Y - soleTop);
            var above = Smooth.Step(soleTop + 6, soleTop + 12, p.Y);
            shade = MathF.Max(shade, 0.5f * above * Line(vamp, 1.6f));
            thread = MathF.Max(thread, 0.7f * above * Line(vamp + 4, 0.8f));
            var counter = p.Y - soleTop - 42 + 0.35f * MathF.Max(0, p.Z + 10);
            shade = MathF.Max(shade, 0.45f * Line(counter, 1.6f) * Smooth.Step(40, 20, p.Z));
            thread = MathF.Max(thread, 0.7f * Line(p.Y - 180, 0.8f));
        }
        return (shade, thread, metal);
    }
}
