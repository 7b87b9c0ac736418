/*
 * Builds a street as strips along x: near shops up to z = -5.5, pavement to -0.8, road to 5.2, far
 * pavement to 7.6, then the far shops. Build lays the strips, calls Row once for each side, and
 * adds lamps, wired poles, a vending machine, trees, skyline and sky to the same builder. Row
 * derives its houses from hashes of the house number and a seed, so a given seed repeats the same
 * row. The strips share their edges as plain numbers, so moving one means moving its neighbours
 * and the props on it.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// A quiet shopping street at dusk: he stands on the pavement of the near side, the road running along x beside him,
/// low shops and flats on both sides with warm windows, street lamps and poles with their wires, a crossing, a
/// vending machine, and a sky going from apricot at the horizon to violet overhead.
/// </summary>
internal static class StreetDusk
{
    public const string Key = "bg_street_dusk";

    private static readonly Color Pavement = Color.Hex(0xB7ACA6);
    private static readonly Color Road = Color.Hex(0x7C7780);
    private static readonly Color Post = Color.Hex(0x5B5660);

    public static readonly PlaceLight Light = new(
        Key: new Color(1.0f, 0.72f, 0.52f),
        Euler: new Vector3(10, 250, 0),
        Ambient: new Color(0.56f, 0.5f, 0.62f),
        Sky: new Color(0.72f, 0.6f, 0.78f)
    );

    private static readonly Color[] Fronts =
    [
        Color.Hex(0xD9C7BA),
        Color.Hex(0xC9C0C4),
        Color.Hex(0xE0D4C2),
        Color.Hex(0xBFB3B8),
        Color.Hex(0xD2C2B0),
    ];

    public static PlaceBuilder Build()
    {
        var place = new PlaceBuilder(Key, Light);
        place.Bake.KeyStrength = 0.55f;
        var street = place.Add("street");
        // The finer rectangle covers x from 8 to 11, where RoadAt paints the crossing, because its
        // stripes are narrower than the 1.5 cells used elsewhere.
        street.Ground(
            new(-60, -0.8f),
            new(60, 5.2f),
            0,
            Road,
            (new(8, 1), new(11, 4)),
            painted: p => RoadAt(p),
            cell: 1.5f
        );
        // The near pavement he stands on, fine round his feet, with its kerb down to the road.
        place
            .Add("pavement_near")
            .Ground(new(-60, -5.5f), new(60, -0.8f), 0.15f, Pavement, (new(-1, -2.8f), new(1, -1.2f)), cell: 2.5f)
            .Box(new(0, 0.075f, -0.85f), new(120, 0.15f, 0.1f), Color.Hex(0xA59A96), cell: 4, bottom: false);
        // Centred on 6.4 and 2.4 deep, it fills the strip from the road's edge at 5.2 to the far
        // shops at 7.6.
        place.Add("pavement_far").Box(new(0, 0.075f, 6.4f), new(120, 0.15f, 2.4f), Pavement, cell: 2.5f);
        // Lies at 0.15, the top of the pavement; at road level it would be buried.
        place.ShadowUnder(0, -2, 0.22f, 0.17f, 0.5f, height: 0.15f, soft: 0.22f);

        // The side is the direction away from the road, and the differing seeds keep the two rows
        // from mirroring each other.
        Row(place, "shops_near", -5.5f, -1, 11);
        Row(place, "shops_far", 7.6f, 1, 23);
        for (var i = 0; i < 6; i++)
        {
            var x = -25 + i * 10;
            Outdoors.Lamp(place, $"lamp_{i + 1}", new(x, 0.15f, -0.95f), 4.2f, Post, Color.Hex(0xFFE6B8));
        }
        // Poles with wires sagging between them along the far side.
        var poles = place.Add("poles");
        for (var x = -45; x <= 45; x += 15)
        {
            poles.Rod(new(x, 0.15f, 5.6f), new(x, 8.5f, 5.6f), 0.13f, 0.1f, Color.Hex(0x8F8A8C), 8);
            poles.Box(new(x, 7.9f, 5.6f), new(0.1f, 0.1f, 1.4f), Color.Hex(0x8F8A8C));
            // The last pole has no neighbour to carry a wire to, so seven poles give six spans.
            if (x >= 45)
                continue;
            foreach (var dz in new[] { -0.6f, 0.6f })
                for (var k = 0; k < 6; k++)
                {
                    // A parabola that is 7.95 at both poles, the top of the crossbar, and 0.6
                    // lower halfway: at t = 0.5 the product 4 * t * (1 - t) is 1, giving 7.35. Six
                    // straight rods follow it.
                    float Sag(float t) => 7.95f - 0.6f * 4 * t * (1 - t);
                    var (t0, t1) = (k / 6f, (k + 1) / 6f);
                    poles.Rod(
                        new(x + 15 * t0, Sag(t0), 5.6f + dz),
                        new(x + 15 * t1, Sag(t1), 5.6f + dz),
                        0.012f,
                        Color.Hex(0x3F3B42),
                        4
                    );
                }
        }
        // The back ends at z = -5.45, just clear of the near shop fronts at -5.5.
        var machine = place.Add("vending_machine", new(6.5f, 0.15f, -5.1f));
        machine.Box(new(0, 0.9f, 0), new(1.0f, 1.8f, 0.7f), Color.Hex(0xE8E4E6), bottom: false);
        // The front is built in thin layers: the case ends at 0.35, this panel at 0.37 and the
        // goods at 0.38, so each shows in front of the last.
        machine.Box(new(0, 1.2f, 0.36f), new(0.86f, 0.8f, 0.02f), Color.Hex(0xFFF2DA), glow: true, bottom: false);
        for (var k = 0; k < 8; k++)
            machine.Box(
                new(-0.35f + k * 0.1f, 1.25f, 0.375f),
                new(0.06f, 0.16f, 0.01f),
                k % 2 == 0 ? Color.Hex(0xD98C8C) : Color.Hex(0x8CB4D9),
                glow: true,
                bottom: false
            );
        machine.Box(new(0, 0.35f, 0.36f), new(0.6f, 0.18f, 0.03f), Color.Hex(0x4A4650), bottom: false);
        place.ShadowUnder(6.5f, -5.1f, 0.55f, 0.4f, 0.45f, height: 0.15f, soft: 0.3f);
        Outdoors.Tree(place, "street_tree_1", new(-8, 0.15f, -1.1f), 4.5f, Color.Hex(0x7E8E6C), Color.Hex(0x6F5E55));
        Outdoors.Tree(place, "street_tree_2", new(14, 0.15f, -1.1f), 4.5f, Color.Hex(0x7E8E6C), Color.Hex(0x6F5E55));

        Outdoors.Skyline(
            place,
            "far_city",
            new(0, 0, 2),
            70,
            a => 9 + 6 * Noise.Hash((int)(a / 4), 3),
            (a, y) => new Color(0.5f + 0.02f * y / 10, 0.44f, 0.56f)
        );
        Outdoors.Sky(place, new(0, 0, 2), 100, static (h, d) => SkyAt(h, d));
        return place;
    }

    /// <summary>A row of two- and three-storey fronts facing the road, each with a lit shop window and a sign.</summary>
    private static void Row(PlaceBuilder place, string name, float z, int side, int seed)
    {
        var row = place.Add(name);
        var x = -58f;
        var n = 0;
        // Places houses until the start of the next would reach 58. The last one keeps its full
        // width, so it may run past that. The loop ends because each pass moves x on by the
        // house's width.
        while (x < 58)
        {
            var width = 5 + 4 * Noise.Hash(n, seed);
            // The arguments are swapped from the line above, so that height does not follow width.
            // The cast drops the fraction: a hash of 0.3 gives 2 storeys, 0.5 gives 3 and 0.9
            // gives 4.
            var storeys = 2 + (int)(Noise.Hash(seed, n) * 2.5f);
            var height = storeys * 3.0f + 0.6f;
            // Steps through the five colours in turn, so neighbouring houses differ.
            var front = Fronts[(n + seed) % Fronts.Length];
            var depth = 6f;
            // Moves the centre half a depth away from the road, so the front wall lies on z for
            // either side.
            var centreZ = z + side * depth / 2;
            // Drawn 0.1 narrower than its plot, which leaves a thin gap between houses.
            row.Box(
                new(x + width / 2, height / 2, centreZ),
                new(width - 0.1f, height, depth),
                front,
                bottom: false,
                cell: 3
            );
            // Slightly towards the road from the wall. Later parts subtract further multiples of
            // side, so glass, lower panel and bars stack outwards in that order on both sides of
            // the street.
            var face = z - side * 0.02f;
            // The shop: a warm window and an awning.
            var glass = width * 0.6f;
            row.Box(
                new(x + width / 2, 1.3f, face),
                new(glass, 1.7f, 0.02f),
                Color.Hex(0xE9C497),
                glow: true,
                bottom: false,
                cell: 3
            );
            row.Box(
                new(x + width / 2, 0.9f, face - side * 0.01f),
                new(glass, 0.9f, 0.02f),
                Color.Hex(0xD7AF88),
                glow: true,
                bottom: false,
                cell: 3
            );
            // Four bars split the glass into three panes, the first and last standing on its
            // edges.
            for (var m = 0; m <= 3; m++)
                row.Box(
                    new(x + width / 2 - glass / 2 + m * glass / 3, 1.3f, face - side * 0.03f),
                    new(0.08f, 1.76f, 0.04f),
                    Color.Hex(0x6F6670),
                    bottom: false,
                    cell: 3
                );
            // One deep and centred half out from the wall, so it reaches from the front over the
            // pavement.
            row.Box(
                new(x + width / 2, 2.55f, z - side * 0.5f),
                new(width * 0.8f, 0.08f, 1.0f),
                (n % 2 == 0) ? Color.Hex(0xB98A86) : Color.Hex(0x8A9AAE),
                bottom: false,
                cell: 3
            );
            row.Box(
                new(x + width / 2, 2.9f, face),
                new(width * 0.5f, 0.45f, 0.03f),
                Color.Hex(0xF4EEE6),
                glow: true,
                bottom: false,
                cell: 3
            );
            // Flats above, some lit and some dark.
            for (var s = 1; s < storeys; s++)
            for (var w = 0; w < (int)(width / 1.6f); w++)
            {
                // A house has fewer than seven windows across, so n * 7 + w does not repeat
                // between houses and their patterns stay separate.
                var lit = Noise.Hash(n * 7 + w, s + seed) > 0.45f;
                var wx = x + 0.8f + w * 1.6f + 0.4f;
                row.Box(
                    new(wx, s * 3.0f + 1.5f, face),
                    new(0.9f, 1.2f, 0.02f),
                    lit ? Color.Hex(0xF7D7A0) : Color.Hex(0x6E6878),
                    glow: true,
                    bottom: false,
                    cell: 3
                );
            }
            x += width;
            n++;
        }
    }

    private static Color RoadAt(Vector3 p)
    {
        // A centre line in dashes and a zebra crossing a little ahead of him.
        var line = MathF.Abs(p.Z - 2.0f) < 0.08f && (p.X % 6 + 6) % 6 < 3;
        // The added 10 keeps the remainder positive, as the road reaches down to z = -0.8. At z =
        // -0.3 it gives 0.7, bare road; without it the result would be -0.3 and count as paint.
        var crossing = p.X > 8 && p.X < 11 && (p.Z + 10) % 1.0f < 0.5f;
        return line || crossing ? Color.Hex(0xD8D4D4) : Road;
    }

    private static Color SkyAt(float h, Vector3 d)
    {
        // Brightest towards the sun, low in -x.
        var sun = MathF.Max(0, Vector3.Dot(Vector3.Normalize(new Vector3(d.X, 0, d.Z)), -Vector3.UnitX));
        var low = Vector3.Lerp(new(0.96f, 0.76f, 0.62f), new(1.0f, 0.84f, 0.66f), sun);
        var mid = new Vector3(0.86f, 0.66f, 0.76f);
        var high = new Vector3(0.5f, 0.48f, 0.7f);
        // Both branches give mid at h = 0.25, so no band shows where they join; a new split height
        // has to go into all three places.
        var c =
            h < 0.25f
                ? Vector3.Lerp(low, mid, Smooth.Step(0, 0.25f, h))
                : Vector3.Lerp(mid, high, Smooth.Step(0.25f, 0.8f, h));
        return new Color(c.X, c.Y, c.Z);
    }
}
