/*
 * Builds one room as named pieces with baked light settings and soft contact shadows, and returns
 * the filled PlaceBuilder. Build is the way in: it sets the bake values, lays the shell and the
 * window from the X0 to Z1 bounds, then passes the same builder to Counter, Table and Plant, which
 * add their pieces to it. A piece is placed in room coordinates and its shapes are given relative
 * to that place, while ShadowUnder takes room coordinates directly. Outside is called back to
 * colour the sheet behind the window.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// A small corner café: a tiled floor, a wooden counter with a coffee machine and a cake case behind him, shelves of
/// cups, round tables with chairs, pendant lamps, a chalk menu, and a long shop window on the +z side looking out on a
/// sunny street.
/// </summary>
internal static class Cafe
{
    public const string Key = "bg_cafe";

    private static readonly Color Plaster = Color.Hex(0xEFE5D8);
    private static readonly Color Walnut = Color.Hex(0xA07B5C);
    private static readonly Color Honey = Color.Hex(0xCFA77C);
    private static readonly Color Cream = Color.Hex(0xF1EADF);
    private static readonly Color Iron = Color.Hex(0x4F4A47);
    private static readonly Color Green = Color.Hex(0x8FA08A);

    /// <summary>
    /// The Key argument here is a colour of the PlaceLight and has nothing to do with the string
    /// constant of the same name.
    /// </summary>
    public static readonly PlaceLight Light = new(
        Key: new Color(1.0f, 0.9f, 0.78f),
        Euler: new Vector3(34, 160, 0),
        Ambient: new Color(0.74f, 0.7f, 0.68f),
        Sky: new Color(0.86f, 0.84f, 0.82f)
    );

    /// <summary>
    /// Inner faces of the room. Walls, beams, window, counter and corner plants are measured from
    /// these, but the tables, lamps and the standing spot at (0, -2) are fixed numbers and stay put
    /// if the bounds change.
    /// </summary>
    private const float X0 = -2.6f,
        X1 = 4.2f,
        Z0 = -5.2f,
        Z1 = 1.8f,
        Height = 2.9f;

    public static PlaceBuilder Build()
    {
        var place = new PlaceBuilder(Key, Light);
        place.Bake.Room = (new Vector3(X0, 0, Z0), new Vector3(X1, Height, Z1));
        place.Bake.KeyStrength = 0.5f;
        // The two vectors are half extents, so this opening is 6 wide and 2 high, the same size
        // and centre as the shop_window sheet below. Change both together, or the baked light will
        // not match the window that is seen.
        place.Bake.Windows.Add(
            new WindowOpening(new Vector3(0.8f, 1.5f, Z1), new Vector3(-3.0f, 0, 0), new Vector3(0, 1.0f, 0))
        );
        var tiles = PlaceBuilder.Painted("m_tiles", PlacePaint.Tiles(Color.Hex(0xE4DCCF), Color.Hex(0xC9BFB2)));
        // The colour comes from the painted material, so the ground itself is white. The inner
        // rectangle is a 1.4 square centred on (0, -2), the spot where the last ShadowUnder of
        // this method falls.
        place
            .Add("floor", material: tiles)
            .Ground(new(X0, Z0), new(X1, Z1), 0, Color.White, (new(-0.7f, -2.7f), new(0.7f, -1.3f)), repeat: 1);
        var walls = place.Add("walls");
        // The order of the two edge vectors sets which way a sheet faces: in each of these walls
        // the first crossed with the second points into the room. Here Y cross Z gives +X.
        // Swapping them would turn the wall outward.
        walls.Sheet(new(X0, 0, Z0), Vector3.UnitY * Height, Vector3.UnitZ * (Z1 - Z0), Plaster, 0.4f);
        walls.Sheet(new(X1, 0, Z1), Vector3.UnitY * Height, Vector3.UnitZ * (Z0 - Z1), Plaster, 0.4f);
        walls.Sheet(new(X0, 0, Z1), Vector3.UnitY * Height, Vector3.UnitX * (X1 - X0), Plaster, 0.4f);
        walls.Sheet(new(X1, 0, Z0), Vector3.UnitY * Height, Vector3.UnitX * (X0 - X1), Plaster, 0.4f);
        // Wainscot of green boards round the lower walls.
        walls.Box(new((X0 + X1) / 2, 0.5f, Z0 + 0.02f), new(X1 - X0, 1.0f, 0.04f), Green, bottom: false);
        walls.Box(new(X1 - 0.02f, 0.5f, (Z0 + Z1) / 2), new(0.04f, 1.0f, Z1 - Z0), Green, bottom: false);
        walls.Box(new(X0 + 0.02f, 0.5f, (Z0 + Z1) / 2), new(0.04f, 1.0f, Z1 - Z0), Green, bottom: false);
        place
            .Add("ceiling")
            .Sheet(new(X0, Height, Z0), Vector3.UnitX * (X1 - X0), Vector3.UnitZ * (Z1 - Z0), Cream, 0.5f);
        var beams = place.Add("beams");
        // Beams at x = -1.8, -0.4, 1.0, 2.4 and 3.8. Each is 0.16 high and centred 0.08 below the
        // ceiling, so its top just meets it.
        for (var x = X0 + 0.8f; x < X1; x += 1.4f)
            beams.Box(new(x, Height - 0.08f, (Z0 + Z1) / 2), new(0.14f, 0.16f, Z1 - Z0), Walnut, bottom: true);

        // The shop window: a street in the sun beyond the glass, with mullions and a sill.
        var window = place.Add("shop_window", new(0.8f, 1.5f, Z1 - 0.01f));
        // The wall behind has no hole cut in it. The street is a glowing sheet set 0.01 in front
        // of the wall, which keeps the two surfaces from lying in one plane.
        window.Sheet(
            new(-3.0f, -1.0f, 0),
            Vector3.UnitY * 2.0f,
            Vector3.UnitX * 6.0f,
            Color.White,
            0.3f,
            p => Outside(p),
            glow: true
        );
        for (var i = 0; i <= 4; i++)
            window.Box(new(-3.0f + i * 1.5f, 0, -0.03f), new(0.08f, 2.06f, 0.06f), Walnut);
        window.Box(new(0, 1.03f, -0.03f), new(6.1f, 0.08f, 0.06f), Walnut);
        window.Box(new(0, -1.05f, -0.12f), new(6.2f, 0.06f, 0.24f), Walnut);
        window.Box(new(0, 0.75f, -0.02f), new(6.0f, 0.02f, 0.02f), Walnut);

        Counter(place);
        // Gives table_1 at (1.9, -3.9), table_2 at (3.2, -1.9) and table_3 at (1.9, 0.1); the
        // remainder of i staggers them in x. Number 4 follows by hand, so another pass of the loop
        // would repeat its name.
        for (var i = 0; i < 3; i++)
            Table(place, i + 1, new Vector3(1.9f + (i % 2) * 1.3f, 0, -3.9f + i * 2.0f));
        Table(place, 4, new Vector3(-1.0f, 0, 0.6f));
        foreach (var (x, z) in new[] { (0.2f, -1.2f), (2.6f, -2.0f), (-1.0f, 0.6f), (2.0f, 0.2f) })
        {
            // The number in the name is the piece count at this moment, so the lamp names depend
            // on what was built before them.
            var lamp = place.Add($"pendant_{place.Pieces.Count}", new(x, Height, z));
            lamp.Rod(Vector3.Zero, new(0, -0.9f, 0), 0.004f, Iron, 4);
            lamp.Ball(new(0, -1.0f, 0), new(0.13f, 0.15f, 0.13f), Color.Hex(0xFFF0D4), 5, 10, glow: true);
            lamp.Rod(new(0, -0.9f, 0), new(0, -0.88f, 0), 0.05f, Iron, 8);
        }
        var board = place.Add("menu_board", new(X1 - 0.03f, 1.7f, -2.2f));
        board.Box(Vector3.Zero, new(0.04f, 0.9f, 1.3f), Walnut, bottom: true);
        board.Box(new(-0.021f, 0, 0), new(0.002f, 0.8f, 1.2f), Color.Hex(0x4E5A52), bottom: false);
        for (var k = 0; k < 5; k++)
            board.Box(
                new(-0.023f, 0.28f - k * 0.14f, -0.1f + 0.08f * (k % 2)),
                new(0.001f, 0.03f, 0.7f - 0.1f * (k % 3)),
                Color.Hex(0xE6E2D6),
                bottom: false
            );
        Plant(place, new(X1 - 0.4f, 0, Z1 - 0.4f));
        Plant(place, new(X0 + 0.4f, 0, Z1 - 0.4f));
        place.ShadowUnder(0, -2, 0.2f, 0.16f, 0.55f, soft: 0.22f);
        return place;
    }

    private static void Counter(PlaceBuilder place)
    {
        // The counter behind him, with the machine, a cake case and cups on shelves against the back wall.
        var counter = place.Add("cafe_counter", new(X0 + 0.9f, 0, -2.2f));
        counter.Box(new(0, 0.5f, 0), new(0.6f, 1.0f, 3.4f), Walnut, bottom: false);
        counter.Box(new(0, 1.02f, 0), new(0.72f, 0.05f, 3.5f), Honey, bottom: false);
        // Thirteen slats from -1.5 to 1.5 on the +x face of the counter. The limit lies a little
        // past the last one so that it is included.
        for (var z = -1.5f; z <= 1.55f; z += 0.25f)
            counter.Box(new(0.305f, 0.5f, z), new(0.01f, 0.9f, 0.03f), Color.Hex(0x8C6A4F), bottom: false);
        counter.Box(new(-0.05f, 1.24f, 0.9f), new(0.4f, 0.4f, 0.5f), Color.Hex(0xC9CACC));
        counter.Box(new(0.16f, 1.12f, 0.9f), new(0.06f, 0.08f, 0.3f), Color.Hex(0x5A5A5E));
        counter.Box(new(0.0f, 1.2f, -0.8f), new(0.5f, 0.32f, 0.9f), Color.Hex(0xEAF1F2), glow: true);
        foreach (var (z, tone) in new[] { (-1.1f, 0xF0D9C6u), (-0.8f, 0xE9C2C7u), (-0.5f, 0xF4E7C6u) })
            counter.Rod(new(0, 1.1f, z), new(0, 1.2f, z), 0.09f, Color.Hex(tone), 10, glow: true);
        // The third and fourth numbers are half sizes: 0.36 is half the 0.72 depth of the counter
        // top. They do not follow the boxes above by themselves.
        place.ShadowUnder(X0 + 0.9f, -2.2f, 0.36f, 1.76f, 0.4f, soft: 0.3f);
        var shelves = place.Add("cup_shelves", new(X0 + 0.12f, 0, -2.2f));
        for (var row = 0; row < 3; row++)
        {
            var y = 1.45f + row * 0.38f;
            shelves.Box(new(0.08f, y, 0), new(0.2f, 0.03f, 2.4f), Honey);
            for (var k = 0; k < 9; k++)
            {
                var z = -1.05f + k * 0.26f;
                // Adding the row shifts the three tones by one cup on each shelf, so equal tones
                // run diagonally and not in columns.
                var tone =
                    (k + row) % 3 == 0 ? Color.Hex(0xF3F0EA)
                    : (k + row) % 3 == 1 ? Color.Hex(0xD6C5B4)
                    : Color.Hex(0xB5C3C7);
                shelves.Rod(new(0.09f, y + 0.015f, z), new(0.09f, y + 0.12f, z), 0.045f, 0.055f, tone, 8);
            }
        }
    }

    /// <summary>
    /// Places one table with its cup and two chairs. The number goes into all three piece names, so
    /// each call needs a number of its own.
    /// </summary>
    private static void Table(PlaceBuilder place, int number, Vector3 at)
    {
        var table = place.Add($"table_{number}", at);
        table.Rod(new(0, 0.72f, 0), new(0, 0.75f, 0), 0.38f, Honey, 18);
        table.Rod(new(0, 0.02f, 0), new(0, 0.72f, 0), 0.03f, Iron, 8);
        table.Rod(Vector3.Zero, new(0, 0.03f, 0), 0.22f, Iron, 12);
        table.Rod(new(0.1f, 0.75f, 0), new(0.1f, 0.84f, 0), 0.04f, Color.Hex(0xF3F0EA), 10);
        place.ShadowUnder(at.X, at.Z, 0.32f, 0.32f, 0.45f, soft: 0.3f);
        foreach (var side in new[] { -1, 1 })
        {
            var chair = place.Add($"table_{number}_chair_{(side < 0 ? 1 : 2)}", at + new Vector3(0, 0, side * 0.62f));
            chair.Box(new(0, 0.45f, 0), new(0.42f, 0.04f, 0.42f), Walnut);
            // The side moves the back away from the table, so both chairs face it. The seat's
            // inner edge is 0.41 from the centre, just clear of the 0.38 table top.
            chair.Box(new(0, 0.75f, side * 0.2f), new(0.42f, 0.3f, 0.03f), Walnut);
            foreach (var (dx, dz) in new[] { (0.18f, 0.18f), (-0.18f, 0.18f), (0.18f, -0.18f), (-0.18f, -0.18f) })
                chair.Rod(new(dx, 0, dz), new(dx, 0.43f, dz), 0.015f, Iron, 6);
            place.ShadowUnder(at.X, at.Z + side * 0.62f, 0.22f, 0.22f, 0.35f, soft: 0.22f);
        }
    }

    private static void Plant(PlaceBuilder place, Vector3 at)
    {
        var plant = place.Add($"plant_{place.Pieces.Count}", at);
        plant.Rod(Vector3.Zero, new(0, 0.4f, 0), 0.16f, 0.2f, Color.Hex(0xD8CFC3), 12);
        for (var i = 0; i < 5; i++)
        {
            // 2.4 radians is about 137.5 degrees, so successive leaf balls go round the stem
            // without lining up as they climb from 0.7 to 1.42.
            var (s, c) = MathF.SinCos(i * 2.4f);
            plant.Ball(new(c * 0.12f, 0.7f + i * 0.18f, s * 0.12f), new(0.2f, 0.16f, 0.2f), Color.Hex(0x7F9A72), 4, 8);
        }
        place.ShadowUnder(at.X, at.Z, 0.22f, 0.22f, 0.45f, soft: 0.25f);
    }

    /// <summary>
    /// Colours one point of the street by its room position. The sheet spans heights 0.5 to 2.5,
    /// and the tests run from the bottom up, so their order matters.
    /// </summary>
    private static Color Outside(Vector3 p)
    {
        // A sunny street: pale shop fronts opposite, a strip of sky above them, pavement below.
        var h = p.Y;
        Vector3 c;
        // The roof line waves between 1.95 and 2.45. Fronts are about 1.11 wide; left of zero an
        // odd index gives a remainder of -1, which still falls to the second tone, so they keep
        // alternating. The sky blend is held at 0 below 2.2 and reaches only 0.3 at the sheet's
        // top.
        if (h < 0.9f)
            c = new(0.84f, 0.82f, 0.78f);
        else if (h < 2.2f + 0.25f * MathF.Sin(p.X * 1.7f))
            c = (int)MathF.Floor(p.X * 0.9f) % 2 == 0 ? new(0.95f, 0.9f, 0.84f) : new(0.9f, 0.88f, 0.9f);
        else
            c = Vector3.Lerp(new(0.86f, 0.93f, 0.97f), new(0.7f, 0.84f, 0.95f), Math.Clamp(h - 2.2f, 0, 1));
        return new Color(c.X, c.Y, c.Z);
    }
}
