/*
 * Builds a studio set: a floor disc and a dome painted to share one colour where they meet, a low
 * platform at Centre and three softboxes turned towards it. Build creates the PlaceBuilder, adds
 * the objects and returns it, while FloorAt, WallAt and DiscAt are passed in as painters. FloorAt
 * and DiscAt measure from Centre, so they stay in step with the objects placed there. PlaceModels
 * runs Build in parallel with the other places, so it works only on its own builder and read-only
 * statics.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// The making stage: a soft studio with no corners, a pale floor sweeping up into a rose-white backdrop all round,
/// a low round platform under him with a ring of light at its edge, and a few softboxes on stands as a studio has.
/// </summary>
internal static class MakingStage
{
    public const string Key = "stage_making";

    public static readonly PlaceLight Light = new(
        Key: new Color(1.0f, 0.97f, 0.95f),
        Euler: new Vector3(30, 115, 0),
        Ambient: new Color(0.78f, 0.74f, 0.78f),
        Sky: new Color(0.95f, 0.88f, 0.92f)
    );

    private static readonly Vector3 Centre = new(0, 0, -2);

    public static PlaceBuilder Build()
    {
        var place = new PlaceBuilder(Key, Light);
        place.Bake.KeyStrength = 0.25f;
        // The floor and the backdrop in one sweep of painted light, meeting in the same colour so no corner shows.
        var studio = place.Add("studio", Centre);
        studio.Disc(Vector3.Zero, 9, Color.White, 36, 6, p => FloorAt(p), glow: true);
        // The radius of 9 matches the floor disc, so the wall rises from the floor's rim. Changing
        // it means changing the disc and the divisor in FloorAt too.
        studio.Ball(
            Vector3.Zero,
            new(9, 7, 9),
            Color.White,
            rings: 10,
            sides: 36,
            painted: p => WallAt(p.Y),
            glow: true,
            inward: true,
            lowest: 0
        );
        var disc = place.Add("floor_disc", Centre);
        disc.Rod(Vector3.Zero, new(0, 0.08f, 0), 1.25f, 1.2f, Color.Hex(0xE6DCE0), 48);
        // Lies 0.001 above the rod's top at 0.08, so the two surfaces do not share a plane.
        disc.Disc(new(0, 0.081f, 0), 1.2f, Color.White, 48, 4, p => DiscAt(p));
        // At 1.29 the ring stands 0.04 outside the platform's foot, so its glow shows round the
        // side.
        disc.Rod(new(0, 0.02f, 0), new(0, 0.05f, 0), 1.29f, Color.Hex(0xFFE4EC), 48, glow: true);
        place.ShadowUnder(Centre.X, Centre.Z, 0.2f, 0.16f, 0.5f, height: 0.081f, soft: 0.22f);
        place.ShadowUnder(Centre.X, Centre.Z, 1.25f, 1.25f, 0.15f, soft: 0.4f);

        for (var i = 0; i < 3; i++)
        {
            // Gives 45, 135 and 225 degrees, leaving the fourth corner empty. The first stand
            // lands near (2.97, 0, 0.97).
            var angle = (45 + i * 90) * MathF.PI / 180;
            var at = Centre + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 4.2f;
            var inward = Vector3.Normalize(Centre - at);
            var box = place.Add($"softbox_{i + 1}", at);
            box.Rod(Vector3.Zero, new(0, 2.0f, 0), 0.02f, Color.Hex(0x6B6468), 6);
            foreach (var k in new[] { 0, 1, 2 })
            {
                var (s, c) = MathF.SinCos(k * MathF.Tau / 3);
                box.Rod(new(c * 0.45f, 0, s * 0.45f), new(0, 0.6f, 0), 0.012f, Color.Hex(0x6B6468), 4);
            }
            box.Rod(
                new Vector3(0, 2.05f, 0) - inward * 0.25f,
                new Vector3(0, 2.05f, 0),
                0.42f,
                0.3f,
                Color.Hex(0x7A7276),
                12
            );
            box.Disc(
                new Vector3(0, 2.05f, 0) + inward * 0.01f,
                0.42f,
                Color.Hex(0xFFFBF6),
                12,
                glow: true,
                normal: inward
            );
            place.ShadowUnder(at.X, at.Z, 0.4f, 0.4f, 0.25f, soft: 0.35f);
        }
        return place;
    }

    private static Color FloorAt(Vector3 p)
    {
        // 0 at the centre and 1 at the rim, 9 out.
        var r = new Vector2(p.X - Centre.X, p.Z - Centre.Z).Length() / 9;
        var c = Vector3.Lerp(new(0.95f, 0.93f, 0.94f), new(0.93f, 0.86f, 0.89f), Smooth.Step(0.1f, 1, r));
        return new Color(c.X, c.Y, c.Z);
    }

    private static Color WallAt(float y)
    {
        // The colour at y = 0 must equal the outer colour in FloorAt, or a line shows where wall
        // meets floor.
        var c = Vector3.Lerp(new(0.93f, 0.86f, 0.89f), new(0.97f, 0.95f, 0.98f), Smooth.Step(0, 4, y));
        return new Color(c.X, c.Y, c.Z);
    }

    private static Color DiscAt(Vector3 p)
    {
        var r = new Vector2(p.X - Centre.X, p.Z - Centre.Z).Length();
        // Tints a thin band round radius 0.95; the factor of 0.5 holds back the rose so that the
        // band stays faint.
        var ring = Smooth.Fall(r - 0.95f, 0.03f) * 0.5f;
        var c = Vector3.Lerp(new(0.86f, 0.83f, 0.85f), new(0.88f, 0.7f, 0.77f), ring);
        return new Color(c.X, c.Y, c.Z);
    }
}
