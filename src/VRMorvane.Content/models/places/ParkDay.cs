/*
 * Builds a daytime park from flat layers, props and a distant backdrop. Build lays the lawn at 0,
 * the path 0.01 above it and the pond on top, then sets out trees, benches, lamps, beds and a
 * fence by fixed coordinates, and closes the view with hills and sky. The painters LawnAt, PathAt,
 * WaterAt and SkyAt are called back for colours and keep no state. Nothing here tests for
 * overlaps, so a moved prop has to be checked against the path, its branch and the pond by hand.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// A park on a clear day: lawns round a paved path that he stands on, trees, benches, lamps, a pond, flower beds, a
/// low fence, far hills and a blue sky with soft clouds.
/// </summary>
internal static class ParkDay
{
    public const string Key = "bg_park_day";

    private static readonly Color Leaf = Color.Hex(0x86A677);
    private static readonly Color Bark = Color.Hex(0x8A735E);
    private static readonly Color Paving = Color.Hex(0xC9BDAC);
    private static readonly Color Wood = Color.Hex(0xB58F6A);
    private static readonly Color Iron = Color.Hex(0x5E635F);

    public static readonly PlaceLight Light = new(
        Key: new Color(1.0f, 0.96f, 0.88f),
        Euler: new Vector3(48, 140, 0),
        Ambient: new Color(0.62f, 0.66f, 0.72f),
        Sky: new Color(0.7f, 0.82f, 0.95f)
    );

    public static PlaceBuilder Build()
    {
        var place = new PlaceBuilder(Key, Light);
        place.Bake.KeyStrength = 0.4f;
        var grass = PlaceBuilder.Painted("m_grass", PlacePaint.Grass(Color.Hex(0x9DBB7E), Color.Hex(0x86A86E)));
        // The lawn is the only object here with its own material, so its base colour is white and
        // LawnAt only shades the painted grass.
        place
            .Add("lawn", material: grass)
            .Ground(
                new(-32, -34),
                new(32, 30),
                0,
                Color.White,
                (new(-0.8f, -2.8f), new(0.8f, -1.2f)),
                repeat: 0.5f,
                painted: static p => LawnAt(p),
                cell: 2.0f
            );
        // The path runs along x under him and bends away towards the far side.
        var path = place.Add("path", new(0, 0.01f, 0));
        path.Ground(
            new(-30, -3.2f),
            new(30, -0.8f),
            0,
            Paving,
            (new(-0.8f, -2.8f), new(0.8f, -1.2f)),
            painted: p => PathAt(p),
            cell: 0.8f
        );
        // The branch starts at z = -0.8, the edge of the main path, and covers x from 3.5 to 5.5.
        path.Sheet(new(3.5f, 0, -0.8f), Vector3.UnitZ * 24, Vector3.UnitX * 2.0f, Paving, 0.8f, p => PathAt(p));
        // Each strip is 0.1 wide, so these centres put its inner side right on the path's edges at
        // -3.2 and -0.8.
        foreach (var edge in new[] { -3.25f, -0.75f })
            path.Box(new(0, 0.015f, edge), new(60, 0.03f, 0.1f), Color.Hex(0xC5BBAE), bottom: false);

        var pond = place.Add("pond", new(-9, 0.02f, 7));
        // A stone rim, and the water just below its top.
        pond.Rod(new(0, -0.02f, 0), new(0, 0.06f, 0), 4.7f, Color.Hex(0xCFC5B6), 32);
        // The water is 0.2 narrower than the stone, which leaves a rim showing, and lies 0.005
        // above the rod's end so that it is not hidden by it. The painter receives positions in
        // the place, so the pond's own position is taken off first; that offset must follow the
        // pond if it moves.
        pond.Disc(new(0, 0.065f, 0), 4.5f, Color.Hex(0x9BC4CF), 32, 3, p => WaterAt(p - new Vector3(-9, 0, 7)));

        (float X, float Z, float H)[] trees =
        [
            (-6, -7, 5.5f),
            (2, -8.5f, 6.5f),
            (9, -6, 5),
            (-14, -4, 6),
            (14, 2, 6.5f),
            (-4, 12, 6),
            (7, 11, 5.5f),
            (-17, 8, 7),
            (18, -9, 6),
            (0, 18, 6.5f),
            (-12, -12, 5.5f),
            (12, 16, 6),
        ];
        // The two-digit number gives names from tree_01 to tree_12, in the order of the list, so
        // inserting an entry renames those after it.
        for (var i = 0; i < trees.Length; i++)
            Outdoors.Tree(place, $"tree_{i + 1:00}", new(trees[i].X, 0, trees[i].Z), trees[i].H, Leaf, Bark);
        Outdoors.Bench(place, "bench_1", new(-2.5f, 0, -4.0f), 0, Wood, Iron);
        Outdoors.Bench(place, "bench_2", new(4.5f, 0, -4.0f), 0, Wood, Iron);
        Outdoors.Bench(place, "bench_3", new(2.0f, 0, 4.0f), 90, Wood, Iron);
        for (var i = 0; i < 4; i++)
            Outdoors.Lamp(place, $"lamp_{i + 1}", new(-9 + i * 7, 0, -3.5f), 3.2f, Iron, Color.Hex(0xF4F0E4));

        // Flower beds along the path: low hedges dotted with soft pinks and creams.
        var beds = place.Add("flower_beds");
        foreach (var x in new[] { -7f, 7f })
        {
            beds.Box(new(x, 0.2f, -0.3f), new(4, 0.4f, 0.6f), Color.Hex(0x7F9D6E), bottom: false);
            for (var k = 0; k < 14; k++)
            {
                // Fourteen flowers run from x - 1.8 to x + 1.71, inside the hedge's half length of
                // 2.
                var fx = x - 1.8f + k * 0.27f;
                // The bed's x is part of the hash, so the two beds scatter differently. The spread
                // of 0.45 is narrower than the hedge's 0.6, which keeps the flowers on it.
                var fz = -0.3f + (Noise.Hash(k, (int)x) - 0.5f) * 0.45f;
                var tone =
                    k % 3 == 0 ? Color.Hex(0xEBC3CC)
                    : k % 3 == 1 ? Color.Hex(0xF3E9D2)
                    : Color.Hex(0xD9B7D9);
                // Centred 0.03 above the hedge's top with a radius of 0.09, so each ball is partly
                // sunk and none appears to hover.
                beds.Ball(new(fx, 0.43f, fz), new(0.09f), tone, 3, 6);
            }
            place.ShadowUnder(x, -0.3f, 2.05f, 0.35f, 0.35f, soft: 0.25f);
        }
        var fence = place.Add("fence");
        for (var x = -30f; x <= 30f; x += 1.5f)
            fence.Box(new(x, 0.35f, -20), new(0.08f, 0.7f, 0.08f), Color.Hex(0xD8CCBA), bottom: false, cell: 2);
        fence.Box(new(0, 0.55f, -20), new(60, 0.06f, 0.05f), Color.Hex(0xD8CCBA), bottom: false, cell: 2);
        fence.Box(new(0, 0.25f, -20), new(60, 0.06f, 0.05f), Color.Hex(0xD8CCBA), bottom: false, cell: 2);

        // At 48 the hills stand beyond the lawn's corners, which are about 45.3 from the same
        // centre, so no grass pokes through them. The height lies between 0 and 10, as the waves
        // add at most 3 and 2 to the base of 5.
        Outdoors.Skyline(
            place,
            "hills",
            new(0, 0, -2),
            48,
            a => 5 + 3 * MathF.Sin(a * MathF.PI / 60) + 2 * MathF.Sin(a * MathF.PI / 23 + 1),
            (a, y) =>
            {
                var t = Math.Clamp(y / 9, 0, 1);
                var c = Vector3.Lerp(new(0.62f, 0.74f, 0.6f), new(0.74f, 0.83f, 0.8f), t);
                return new Color(c.X, c.Y, c.Z);
            },
            stepped: false
        );
        Outdoors.Sky(place, new(0, 0, -2), 80, static (h, d) => SkyAt(h, d));
        // Uses the path's height, as he stands on the path and not on the lawn.
        place.ShadowUnder(0, -2, 0.22f, 0.17f, 0.5f, height: 0.01f, soft: 0.22f);
        return place;
    }

    /// <summary>Broad patches of lighter and deeper lawn, so that the repeating grass does not show its tiles.</summary>
    private static Color LawnAt(Vector3 p)
    {
        // Dividing by 5 makes the patches about 5 across, far broader than the grass picture.
        var t = 0.9f + 0.16f * Noise.Value(new Vector2(p.X, p.Z) / 5, 17);
        return new Color(t, t, t * 0.97f);
    }

    private static Color PathAt(Vector3 p)
    {
        // Stones are 0.4 square. Floor keeps them even on both sides of zero, where a cast would
        // join two into one.
        var stone = Noise.Hash((int)MathF.Floor(p.X * 2.5f), (int)MathF.Floor(p.Z * 2.5f), 11);
        var t = 0.96f + 0.05f * stone;
        return new Color(Paving.R * t, Paving.G * t, Paving.B * t);
    }

    private static Color WaterAt(Vector3 local)
    {
        // 0 in the middle and 1 at the water's edge; the 4.5 must match the radius of the pond's
        // disc.
        var r = new Vector2(local.X, local.Z).Length() / 4.5f;
        var c = Vector3.Lerp(new(0.52f, 0.7f, 0.78f), new(0.72f, 0.86f, 0.9f), Smooth.Step(0.2f, 1, r));
        return new Color(c.X, c.Y, c.Z);
    }

    private static Color SkyAt(float height, Vector3 d)
    {
        var c = Vector3.Lerp(new(0.88f, 0.94f, 0.97f), new(0.55f, 0.75f, 0.93f), Smooth.Step(0, 0.55f, height));
        // Soft clouds in bands above the hills.
        var cloud =
            Smooth.Step(0.55f, 0.85f, Noise.Value(new Vector2(d.X * 4 + 9, d.Z * 4) / (0.3f + height), 5))
            * Smooth.Fall(height - 0.3f, 0.25f);
        c = Vector3.Lerp(c, new(0.98f, 0.98f, 0.99f), cloud * 0.9f);
        return new Color(c.X, c.Y, c.Z);
    }
}
