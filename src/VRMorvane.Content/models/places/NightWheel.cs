/*
 * Builds a night harbour in layers going outwards: promenade and railing, water with the wheel
 * standing in it, towers 75 away, stars at 100 and the sky at 110. Build adds them to one
 * PlaceBuilder and hands the larger pieces to Wheel, TowerWindows and Stars, with TileAt, WaterAt
 * and SkyAt as painters. Hub ties the wheel, its stand and the glow on the water together, so
 * moving it moves all three. Scatter comes from Noise.Hash with fixed seeds rather than a running
 * random state, so the order of the steps does not alter it.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// A harbour promenade at night: paving with benches and lamps, a railing along the water, and across the water a
/// fairground wheel lit with coloured lamps behind him, between the towers of the city under a starry sky. The wheel
/// turns about its own origin (the hub) round its local x axis; the game turns it.
/// </summary>
internal static class NightWheel
{
    /// <summary>
    /// Serves as the asset's key and, with .glb added, as its file name, so changing it renames
    /// both.
    /// </summary>
    public const string Key = "bg_night_wheel";

    /// <summary>The hub of the wheel in the place.</summary>
    public static readonly Vector3 Hub = new(-58, 12.5f, -9);

    private const float Radius = 10.5f;

    private static readonly Color Steel = Color.Hex(0xC9C6D6);
    private static readonly Color Paving = Color.Hex(0x77738E);

    public static readonly PlaceLight Light = new(
        Key: new Color(0.62f, 0.66f, 0.9f),
        Euler: new Vector3(40, 120, 0),
        Ambient: new Color(0.42f, 0.42f, 0.56f),
        Sky: new Color(0.3f, 0.32f, 0.5f)
    );

    public static PlaceBuilder Build()
    {
        var place = new PlaceBuilder(Key, Light);
        place.Bake.KeyStrength = 0.35f;
        // The small rectangle is centred on (0, -2), the spot where his shadow is laid below; the
        // two have to move together.
        place
            .Add("promenade")
            .Ground(
                new(-8, -16),
                new(14, 12),
                0,
                Paving,
                (new(-0.8f, -2.8f), new(0.8f, -1.2f)),
                painted: p => TileAt(p),
                cell: 0.8f
            );
        place.ShadowUnder(0, -2, 0.22f, 0.17f, 0.55f, soft: 0.22f);
        var water = place.Add("water");
        // Covers x from -90 to -8, ending where the promenade begins, and lies 0.6 below it.
        water.Sheet(
            new(-90, -0.6f, -90),
            Vector3.UnitZ * 180,
            Vector3.UnitX * 82,
            Color.White,
            6,
            p => WaterAt(p),
            glow: true
        );
        var rail = place.Add("railing");
        // The quay wall: its top is level with the paving at 0 and its foot reaches the water at
        // -0.6, closing the gap between them.
        rail.Box(new(-8, -0.3f, -2), new(0.3f, 0.6f, 28), Color.Hex(0x6E6A80), bottom: false);
        // The start, step and end are exact in binary, so the loop reaches 11.5 and the nineteenth
        // post stands at the end of the rails.
        for (var z = -15.5f; z <= 11.5f; z += 1.5f)
            rail.Rod(new(-7.9f, 0, z), new(-7.9f, 1.05f, z), 0.025f, Steel, 6);
        rail.Rod(new(-7.9f, 1.05f, -15.5f), new(-7.9f, 1.05f, 11.5f), 0.03f, Steel, 6);
        rail.Rod(new(-7.9f, 0.55f, -15.5f), new(-7.9f, 0.55f, 11.5f), 0.02f, Steel, 6);
        for (var i = 0; i < 4; i++)
            Outdoors.Lamp(
                place,
                $"lamp_{i + 1}",
                new(-6.5f, 0, -12 + i * 7),
                3.4f,
                Color.Hex(0x4B4860),
                Color.Hex(0xFFEBC4)
            );
        Outdoors.Bench(place, "bench_1", new(-6.6f, 0, -5.5f), 90, Color.Hex(0x9A8478), Color.Hex(0x4B4860));
        Outdoors.Bench(place, "bench_2", new(-6.6f, 0, 1.5f), 90, Color.Hex(0x9A8478), Color.Hex(0x4B4860));
        for (var i = 0; i < 3; i++)
            Outdoors.Tree(
                place,
                $"tree_{i + 1}",
                new(8 + i * 2, 0, -12 + i * 9),
                5,
                Color.Hex(0x55607A),
                Color.Hex(0x4E4556)
            );

        Wheel(place);
        // With 240 steps each one spans 1.5 degrees, the same divisor as in the height function,
        // so every step gets its own height. The second hash changes only every 9 degrees, which
        // groups six steps into a taller or lower block. Hashes of 0.5 and 0.8 give 6 + 22 * 0.4 =
        // 14.8.
        Outdoors.Skyline(
            place,
            "towers",
            new(0, 0, -2),
            75,
            a => 6 + 22 * Noise.Hash((int)(a / 1.5f), 9) * Noise.Hash((int)(a / 9), 4),
            (a, y) =>
                Vector3Colour(Vector3.Lerp(new(0.2f, 0.21f, 0.33f), new(0.27f, 0.26f, 0.4f), Math.Clamp(y / 25, 0, 1))),
            steps: 240,
            rows: 1
        );
        TowerWindows(place);
        Outdoors.Sky(place, new(0, 0, -2), 110, static (h, d) => SkyAt(h, d));
        Stars(place);
        return place;
    }

    private static void Wheel(PlaceBuilder place)
    {
        // The legs stand still; "wheel" is the rim, spokes and cabins, which turn about the hub.
        var stand = place.Add("wheel_stand", Hub);
        foreach (var side in new[] { -1.2f, 1.2f })
        {
            // Positions are relative to the hub, so -Hub.Y + 0.6 is 0.6 above the ground, the top
            // of the base box. The legs lean in from 1.2 at the foot to 0.48 at the hub.
            stand.Rod(new(side, -Hub.Y + 0.6f, -7), new(side * 0.4f, 0, 0), 0.35f, 0.25f, Steel, 8);
            stand.Rod(new(side, -Hub.Y + 0.6f, 7), new(side * 0.4f, 0, 0), 0.35f, 0.25f, Steel, 8);
        }
        stand.Box(new(0, -Hub.Y + 0.3f, 0), new(5, 0.6f, 16), Color.Hex(0x55526A), cell: 2);
        stand.Ball(Vector3.Zero, new(0.8f), Color.Hex(0xFFE2A8), 5, 10, glow: true);
        // Kept apart from the stand and placed at the hub, so that turning this object leaves the
        // legs still. Its parts must stay relative to the hub.
        var wheel = place.Add("wheel", Hub);
        const int Spokes = 16;
        Color[] lamps = [Color.Hex(0xFFB3C6), Color.Hex(0xB3D4FF), Color.Hex(0xFFE7A3), Color.Hex(0xC9B3FF)];
        // A point on a circle in the plane across x, the axis of turning: angle 0 points along +z
        // and a quarter turn points up.
        Vector3 At(float angle, float r) => new(0, MathF.Sin(angle) * r, MathF.Cos(angle) * r);
        for (var side = -1; side <= 1; side += 2)
        for (var i = 0; i < Spokes * 2; i++)
        {
            var (a0, a1) = (i * MathF.Tau / (Spokes * 2), (i + 1) * MathF.Tau / (Spokes * 2));
            var x = new Vector3(side * 0.6f, 0, 0);
            // Each colour covers two of the 32 segments: i = 0 and 1 take the first lamp, 2 and 3
            // the second, and i = 8 starts again.
            wheel.Rod(x + At(a0, Radius), x + At(a1, Radius), 0.12f, lamps[i / 2 % lamps.Length], 5, glow: true);
            // Even points only, which gives 16 spokes a side from 32 rim points.
            if (i % 2 == 0)
                wheel.Rod(x, x + At(a0, Radius), 0.06f, Color.Hex(0xE9E4FF), 4, glow: true);
        }
        for (var i = 0; i < Spokes; i++)
        {
            // Cabin i shares its angle with rim point 2 * i, so it hangs at the end of a spoke and
            // takes the colour of the segment starting there.
            var a = i * MathF.Tau / Spokes;
            var cabin = At(a, Radius) - new Vector3(0, 1.0f, 0);
            wheel.Box(cabin, new(1.3f, 1.4f, 1.2f), lamps[i % lamps.Length], glow: true);
            wheel.Box(cabin + new Vector3(0, 0.8f, 0), new(1.45f, 0.15f, 1.35f), Color.Hex(0xE6E2F2), glow: true);
        }
    }

    private static void Stars(PlaceBuilder place)
    {
        var stars = place.Add("stars", new(0, 0, -2));
        for (var i = 0; i < 150; i++)
        {
            // Each star's direction, height and size use a different second argument; sharing one
            // would tie them together, such as larger stars sitting higher.
            var azimuth = Noise.Hash(i, 1) * MathF.Tau;
            var lift = 0.25f + 0.7f * Noise.Hash(i, 2);
            // A unit vector, as the cosine of the lift scales both flat parts. Star distance and
            // facing rely on that.
            var d = new Vector3(
                MathF.Cos(azimuth) * MathF.Cos(lift),
                MathF.Sin(lift),
                MathF.Sin(azimuth) * MathF.Cos(lift)
            );
            var size = 0.25f + 0.35f * Noise.Hash(i, 3);
            stars.Disc(d * 100, size, Color.Hex(0xF4F2FF), 4, normal: -d, glow: true);
        }
    }

    private static Color TileAt(Vector3 p)
    {
        // Floor, not a plain cast, because the promenade crosses zero. At x = -0.3 the quotient is
        // -0.5: floor gives tile -1, while a cast gives 0 and would merge the tiles on either side
        // of the axis.
        var k = Noise.Hash((int)MathF.Floor(p.X / 0.6f), (int)MathF.Floor(p.Z / 0.6f), 5);
        var t = 0.94f + 0.08f * k;
        return new Color(Paving.R * t, Paving.G * t, Paving.B * t);
    }

    private static Color WaterAt(Vector3 p)
    {
        // Dark water with the wheel's glow lying on it in a soft column.
        var glow = Smooth.Fall(p.Z - Hub.Z, 14) * Smooth.Step(-90, Hub.X, p.X) * 0.35f;
        // Varies the dark base colour by at most 3 percent either way; the glow is added
        // afterwards and is not rippled.
        var ripple = 0.03f * MathF.Sin(p.X * 1.3f + MathF.Sin(p.Z * 0.7f) * 2);
        var c = new Vector3(0.16f, 0.18f, 0.32f) * (1 + ripple) + new Vector3(0.55f, 0.42f, 0.55f) * glow;
        return new Color(c.X, c.Y, c.Z);
    }

    /// <summary>Lit windows scattered over the towers' faces, a little in front of them.</summary>
    private static void TowerWindows(PlaceBuilder place)
    {
        var windows = place.Add("tower_windows", new(0, 0, -2));
        for (var i = 0; i < 240; i++)
        {
            var angle = (i + 0.5f) * 1.5f;
            // Repeats the height function given to Skyline in Build. The two must change together,
            // or windows float above the roofs. The half step in the angle puts each window in the
            // middle of its tower face.
            var top = 6 + 22 * Noise.Hash((int)(angle / 1.5f), 9) * Noise.Hash((int)(angle / 9), 4);
            // One row for each full 4 of height, so a tower of 14.8 gets three. Rows are spaced
            // 3.6 apart, less than 4, which leaves room for the jitter below the roof.
            for (var k = 0; k < (int)(top / 4); k++)
            {
                if (Noise.Hash(i, k, 21) < 0.55f)
                    continue;
                var (s, c) = MathF.SinCos(angle * MathF.PI / 180);
                var inward = new Vector3(-c, 0, -s);
                // At 74.8 the window sits 0.2 nearer than the towers, so it is not hidden in them.
                var at = new Vector3(c, 0, s) * 74.8f + Vector3.UnitY * (1.5f + k * 3.6f + 1.2f * Noise.Hash(k, i, 3));
                var tone = Noise.Hash(k, i, 8) > 0.3f ? Color.Hex(0xE9CF98) : Color.Hex(0xC4D2EE);
                windows.Disc(at, 0.5f, tone, 4, normal: inward, glow: true);
            }
        }
    }

    private static Color Vector3Colour(Vector3 c) => new(c.X, c.Y, c.Z);

    private static Color SkyAt(float h, Vector3 d)
    {
        var c = Vector3.Lerp(new(0.34f, 0.32f, 0.5f), new(0.1f, 0.12f, 0.26f), Smooth.Step(0, 0.6f, h));
        return new Color(c.X, c.Y, c.Z);
    }
}
