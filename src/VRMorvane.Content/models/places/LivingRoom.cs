/*
 * Assembles one furnished room from constant numbers into a PlaceBuilder: named pieces, window
 * openings for the light bake, and soft shadows. Build sets the bake values and then hands the
 * same builder to Shell, Kitchen, Island and Living in turn; these share no other state than the
 * builder and the constants. Plant and Curtain are helpers for repeated shapes, and SkyAt and
 * RugAt are called back to colour sheets by room position. Shapes are relative to their piece, but
 * piece positions and shadows are in room coordinates, so moving furniture means changing its
 * shadow numbers too.
 */
namespace VRMorvane.Content.Models;

/// <summary>
/// His flat: a kitchen with an island counter and stools, and a living corner with a sofa, a low table on a rug, a
/// television board, shelves and plants, lit by a tall window on the +z wall. He stands in the kitchen behind the island
/// at (0, 0, -2) facing +x, where the dressing room's cameras look back at him from +x; everything that stands between
/// them carries a name that those cameras can hide.
/// </summary>
internal static class LivingRoom
{
    public const string Key = "room_living";

    private static readonly Color Wall = Color.Hex(0xEEE6DC);
    private static readonly Color Ceiling = Color.Hex(0xF6F1EA);
    private static readonly Color Oak = Color.Hex(0xC9A47E);
    private static readonly Color PaleOak = Color.Hex(0xDCC3A2);
    private static readonly Color Cabinet = Color.Hex(0xE9E4DB);
    private static readonly Color Worktop = Color.Hex(0xBDB6AC);
    private static readonly Color Steel = Color.Hex(0xB9BEC2);
    private static readonly Color Sage = Color.Hex(0xA3AE98);
    private static readonly Color Linen = Color.Hex(0xE4DACB);
    private static readonly Color Dusk = Color.Hex(0x8E9BAA);
    private static readonly Color Leaf = Color.Hex(0x7E9670);
    private static readonly Color Pot = Color.Hex(0xC7A48C);
    private static readonly Color Dark = Color.Hex(0x4A4744);
    private static readonly Color Sky = Color.Hex(0xCFE6F4);

    public static readonly PlaceLight Light = new(
        Key: new Color(1.0f, 0.93f, 0.82f),
        Euler: new Vector3(38, 200, 0),
        Ambient: new Color(0.86f, 0.83f, 0.82f),
        Sky: new Color(0.78f, 0.86f, 0.95f)
    );

    /// <summary>
    /// Inner faces of the room. The shell and the kitchen units follow these bounds, but the
    /// island, sofa, rug and television are at fixed positions and must be checked by hand when a
    /// bound changes.
    /// </summary>
    private const float X0 = -1.7f,
        X1 = 4.7f,
        Z0 = -5.0f,
        Z1 = 2.6f,
        Height = 2.5f;

    public static PlaceBuilder Build()
    {
        var place = new PlaceBuilder(Key, Light);
        place.Bake.Room = (new Vector3(X0, 0, Z0), new Vector3(X1, Height, Z1));
        place.Bake.KeyStrength = 0.7f;
        // Openings are given as a centre and two half extents. This one is 2.4 by 1.7, matching
        // the sheet of the tall window in Shell; the next is 0.8 by 0.9, matching window_kitchen.
        // Each pair must be changed together.
        place.Bake.Windows.Add(
            new WindowOpening(new Vector3(2.7f, 1.35f, Z1), new Vector3(-1.2f, 0, 0), new Vector3(0, 0.85f, 0))
        );
        place.Bake.Windows.Add(
            new WindowOpening(new Vector3(X0, 1.55f, -4.1f), new Vector3(0, 0, 0.4f), new Vector3(0, 0.45f, 0))
        );
        Shell(place);
        Kitchen(place);
        Island(place);
        Living(place);
        // Where he stands, behind the island.
        place.ShadowUnder(0, -2, 0.2f, 0.16f, 0.55f, soft: 0.22f);
        return place;
    }

    /// <summary>
    /// Builds the floor, walls, ceiling, both windows and the door. The walls are whole sheets
    /// without holes, so windows and door are set slightly inside the room in front of them.
    /// </summary>
    private static void Shell(PlaceBuilder place)
    {
        var floor = PlaceBuilder.Painted("m_boards", PlacePaint.Boards(Oak));
        place
            .Add("floor", material: floor)
            .Ground(new(X0, Z0), new(X1, Z1), 0, Color.White, (new(-0.7f, -2.7f), new(0.7f, -1.3f)), repeat: 1);
        var walls = place.Add("walls");
        // Each wall faces into the room, with a skirting board along its foot.
        walls.Sheet(new(X0, 0, Z0), Vector3.UnitY * Height, Vector3.UnitZ * (Z1 - Z0), Wall, 0.35f);
        walls.Sheet(new(X1, 0, Z1), Vector3.UnitY * Height, Vector3.UnitZ * (Z0 - Z1), Wall, 0.35f);
        walls.Sheet(new(X0, 0, Z1), Vector3.UnitY * Height, Vector3.UnitX * (X1 - X0), Wall, 0.35f);
        walls.Sheet(new(X1, 0, Z0), Vector3.UnitY * Height, Vector3.UnitX * (X0 - X1), Wall, 0.35f);
        // Skirting runs along three walls only; the X0 wall, where the kitchen units stand, has
        // none.
        walls.Box(new((X0 + X1) / 2, 0.04f, Z0 + 0.01f), new(X1 - X0, 0.08f, 0.02f), PaleOak, bottom: false);
        walls.Box(new((X0 + X1) / 2, 0.04f, Z1 - 0.01f), new(X1 - X0, 0.08f, 0.02f), PaleOak, bottom: false);
        walls.Box(new(X1 - 0.01f, 0.04f, (Z0 + Z1) / 2), new(0.02f, 0.08f, Z1 - Z0), PaleOak, bottom: false);
        // X cross Z points down, so the ceiling faces the room. The glowing disc hangs 0.02 below
        // it with its normal down, clear of the ceiling's plane.
        place
            .Add("ceiling")
            .Sheet(new(X0, Height, Z0), Vector3.UnitX * (X1 - X0), Vector3.UnitZ * (Z1 - Z0), Ceiling, 0.5f)
            .Disc(new(2.7f, Height - 0.02f, 0.9f), 0.22f, Color.Hex(0xFFFBF2), 16, normal: -Vector3.UnitY, glow: true);

        // The tall window: sky behind glass, a pale frame with a cross bar, a sill, curtains gathered at each side.
        var window = place.Add("window", new(2.7f, 1.35f, Z1 - 0.01f));
        // Reaches from height 0.5 to 2.2 in the room once the piece's own 1.35 is added. SkyAt
        // relies on that span to show trees only near the bottom.
        window.Sheet(
            new(-1.2f, -0.85f, 0),
            Vector3.UnitY * 1.7f,
            Vector3.UnitX * 2.4f,
            Sky,
            0.4f,
            p => SkyAt(p),
            glow: true
        );
        foreach (var x in new[] { -1.2f, 0f, 1.2f })
            window.Box(new(x, 0, -0.02f), new(0.06f, 1.76f, 0.05f), Color.White);
        foreach (var y in new[] { -0.85f, 0.85f })
            window.Box(new(0, y, -0.02f), new(2.46f, 0.06f, 0.05f), Color.White);
        window.Box(new(0, -0.9f, -0.08f), new(2.6f, 0.04f, 0.16f), PaleOak);
        window.Rod(new(-1.5f, 0.98f, -0.12f), new(1.5f, 0.98f, -0.12f), 0.015f, Dark, 6);
        // The curtains hang from 2.32 down to 0.02, just off the floor, and cover the outer
        // uprights of the frame at 1.2 to either side.
        foreach (var side in new[] { -1, 1 })
            Curtain(window, new Vector3(side * 1.32f, 0.97f, -0.14f), 0.5f, 2.3f, Color.Hex(0xE9E2D6));
        var small = place.Add("window_kitchen", new(X0 + 0.01f, 1.55f, -4.1f));
        // This wall faces +x, so the sheet is spread along Z and not X. It covers heights 1.1 to
        // 2.0.
        small.Sheet(
            new(0, -0.45f, -0.4f),
            Vector3.UnitY * 0.9f,
            Vector3.UnitZ * 0.8f,
            Sky,
            0.3f,
            p => SkyAt(p),
            glow: true
        );
        small.Box(new(0.02f, 0, 0), new(0.05f, 0.96f, 0.06f), Color.White);
        small.Box(new(0.02f, 0, -0.42f), new(0.05f, 0.96f, 0.06f), Color.White);
        small.Box(new(0.02f, 0, 0.42f), new(0.05f, 0.96f, 0.06f), Color.White);
        small.Box(new(0.02f, -0.47f, 0), new(0.05f, 0.06f, 0.9f), Color.White);
        small.Box(new(0.02f, 0.47f, 0), new(0.05f, 0.06f, 0.9f), Color.White);

        // A door on the far wall, behind the sofa corner.
        var door = place.Add("door", new(X1 - 0.01f, 0, -3.6f));
        door.Box(new(-0.02f, 1.02f, 0), new(0.04f, 2.04f, 0.9f), Color.Hex(0xE2D6C6), bottom: false);
        door.Box(new(-0.03f, 1.02f, 0), new(0.02f, 2.1f, 1.0f), Color.White, bottom: false);
        door.Rod(new(-0.05f, 1.0f, 0.34f), new(-0.12f, 1.0f, 0.34f), 0.012f, Steel, 6);
    }

    /// <summary>
    /// Fits out the X0 wall. The worktop's upper face is at 0.9 + 0.02 = 0.92, and that number is
    /// repeated below for the sink, the tap, the kettle and the shadows that lie on the worktop, so
    /// a new worktop height has to be carried to all of them.
    /// </summary>
    private static void Kitchen(PlaceBuilder place)
    {
        // Base units along the back wall, behind him, with a worktop, a sink and a hob.
        var units = place.Add("kitchen_units", new(X0, 0, -2.0f));
        units.Box(new(0.3f, 0.45f, 0), new(0.6f, 0.86f, 3.0f), Cabinet, bottom: false);
        units.Box(new(0.32f, 0.9f, 0), new(0.64f, 0.04f, 3.04f), Worktop, bottom: false);
        // Six doors, centred from -1.25 to 1.25. Each is 0.46 wide on a step of 0.5, which leaves
        // a 0.04 gap between neighbours; the limit is a little past the last centre so that it is
        // included.
        for (var z = -1.25f; z <= 1.3f; z += 0.5f)
        {
            units.Box(new(0.605f, 0.45f, z), new(0.01f, 0.8f, 0.46f), Color.Hex(0xF2EEE7), bottom: false);
            units.Box(new(0.615f, 0.78f, z), new(0.02f, 0.015f, 0.22f), Steel, bottom: false);
        }
        units.Box(new(0.6f, 0.04f, 0), new(0.02f, 0.08f, 3.0f), Color.Hex(0x8C857D), bottom: false);
        // Wall cupboards and a splashback of tiles.
        units.Box(new(0.18f, 1.85f, 0), new(0.36f, 0.7f, 3.0f), Cabinet, bottom: true);
        // Fills the wall from 0.9 to 1.5, between the worktop and the underside of the cupboards.
        units.Box(new(0.01f, 1.2f, 0), new(0.02f, 0.6f, 3.0f), Color.Hex(0xDCE3E2), bottom: false);
        units.Box(new(0.3f, 0.93f, 0.8f), new(0.5f, 0.02f, 0.55f), Dark, bottom: false);
        // Two shadows for one run of units: this one lies on the worktop beneath the cupboards,
        // the next on the floor.
        place.ShadowUnder(X0 + 0.35f, -2.0f, 0.33f, 1.5f, 0.35f, height: 0.92f, soft: 0.2f);
        place.ShadowUnder(X0 + 0.3f, -2.0f, 0.3f, 1.5f, 0.4f, soft: 0.35f);

        var sink = place.Add("sink_00", new(X0 + 0.33f, 0.921f, -2.5f));
        sink.Box(new(0, 0, 0), new(0.42f, 0.01f, 0.55f), Steel, bottom: false);
        // The basin is not hollow. It is a darker, smaller box whose top stands 0.002 above the
        // steel one, which is enough for it to be seen without sharing a plane.
        sink.Box(new(0, 0.002f, 0), new(0.34f, 0.01f, 0.46f), Color.Hex(0x8F969B), bottom: false);
        var tap = place.Add("sink_01", new(X0 + 0.1f, 0.92f, -2.5f));
        // Three rods make the tap: up, out over the sink, and a short spout down. The spout ends
        // at X0 + 0.3, close to the basin's centre at X0 + 0.33.
        tap.Rod(Vector3.Zero, new(0, 0.3f, 0), 0.018f, Steel, 8);
        tap.Rod(new(0, 0.3f, 0), new(0.2f, 0.3f, 0), 0.014f, Steel, 8);
        tap.Rod(new(0.2f, 0.3f, 0), new(0.2f, 0.24f, 0), 0.014f, Steel, 8);
        // A kettle and a pot of herbs on the worktop.
        var things = place.Add("kitchen_things", new(X0 + 0.35f, 0.92f, -1.2f));
        // A rod with two radii tapers from the first at its start to the second at its end, so the
        // kettle narrows from 0.09 to 0.07. It stands over the hob, which is also centred at z =
        // -1.2.
        things.Rod(Vector3.Zero, new(0, 0.2f, 0), 0.09f, 0.07f, Color.Hex(0xE6E1D8), 12);
        things.Rod(new(0, 0.2f, 0), new(0, 0.24f, 0), 0.03f, Dark, 8);
        things.Rod(new(0.06f, 0.12f, 0), new(0.15f, 0.19f, 0), 0.015f, Color.Hex(0xE6E1D8), 6);
        things.Rod(new(0, 0, 1.4f), new(0, 0.12f, 1.4f), 0.06f, 0.07f, Pot, 10);
        things.Ball(new(0, 0.18f, 1.4f), new(0.1f, 0.08f, 0.1f), Leaf, 4, 8);
        place.ShadowUnder(X0 + 0.35f, -1.2f, 0.08f, 0.08f, 0.4f, height: 0.92f, soft: 0.08f);

        // The fridge in the corner, its door a part of its own.
        var fridge = place.Add("reizouko", new(X0 + 0.35f, 0, -4.2f));
        fridge.Box(new(0, 0.9f, 0), new(0.66f, 1.8f, 0.68f), Color.Hex(0xE3E3DF), bottom: false);
        // The last two arguments are the parent and the parent's room position. The door's own
        // position is still given in room coordinates, not relative to the fridge.
        var fridgeDoor = place.Add("reizouko_futa", new(X0 + 0.69f, 0, -4.2f), fridge.Node, fridge.World);
        // Upper and lower fronts belong to the one piece and so move or hide together. They start
        // 0.01 in front of the fridge body, which ends at X0 + 0.68.
        fridgeDoor.Box(new(0.015f, 1.28f, 0), new(0.03f, 1.0f, 0.66f), Color.Hex(0xEDEDEA), bottom: false);
        fridgeDoor.Box(new(0.015f, 0.38f, 0), new(0.03f, 0.74f, 0.66f), Color.Hex(0xEDEDEA), bottom: false);
        fridgeDoor.Box(new(0.05f, 1.1f, -0.27f), new(0.02f, 0.3f, 0.03f), Steel, bottom: false);
        fridgeDoor.Box(new(0.05f, 0.6f, -0.27f), new(0.02f, 0.2f, 0.03f), Steel, bottom: false);
        place.ShadowUnder(X0 + 0.36f, -4.2f, 0.35f, 0.35f, 0.5f, soft: 0.3f);
    }

    /// <summary>
    /// Builds the island group with its body, bowl, mug and vase as children, and then the napkin,
    /// cloth, stools and lamps as pieces outside the group. Whatever is to disappear together with
    /// the island must be added with the group as its parent.
    /// </summary>
    private static void Island(PlaceBuilder place)
    {
        // The island between him and the dressing room's cameras: hidden with all it holds, or its body alone.
        var group = place.Group("counter_grp", new(1.0f, 0, -2.0f));
        // The same point as the group above. It is passed as the parent's position for every
        // child, so the two must stay equal or the children's places no longer agree with their
        // parent.
        var at = new Vector3(1.0f, 0, -2.0f);
        var counter = place.Add("counter", at, group, at);
        counter.Box(new(0, 0.44f, 0), new(0.62f, 0.84f, 2.2f), Color.Hex(0xD9CCBB), bottom: false);
        counter.Box(new(0, 0.89f, 0), new(0.8f, 0.05f, 2.4f), Color.Hex(0xE6E0D8), bottom: false);
        // Seven slats on the +x face, from -0.9 to 0.9. Steps of 0.3 are not exact in floating
        // point, so the limit of 0.95 keeps the last slat from being lost to rounding.
        for (var z = -0.9f; z <= 0.95f; z += 0.3f)
            counter.Box(new(0.312f, 0.44f, z), new(0.01f, 0.8f, 0.03f), PaleOak, bottom: false);
        counter.Box(new(0, 0.03f, 0), new(0.56f, 0.06f, 2.14f), Color.Hex(0x8C857D), bottom: false);
        // The top's upper face is at 0.89 + 0.025 = 0.915, so bowl, mug and vase stand at that
        // height and their shadows below use it as well.
        var bowl = place.Add("counter_bowl", at + new Vector3(0, 0.915f, 0.6f), group, at);
        bowl.Rod(Vector3.Zero, new(0, 0.07f, 0), 0.06f, 0.14f, Color.Hex(0xE8DED0), 12);
        bowl.Ball(new(-0.04f, 0.09f, 0.02f), new(0.045f, 0.045f, 0.045f), Color.Hex(0xE0A070), 4, 8);
        bowl.Ball(new(0.05f, 0.09f, -0.03f), new(0.045f, 0.045f, 0.045f), Color.Hex(0xD98A7A), 4, 8);
        bowl.Ball(new(0.0f, 0.1f, 0.06f), new(0.04f, 0.04f, 0.04f), Color.Hex(0xD9C46A), 4, 8);
        // A mug and a small vase on his side of the top, so that the near counter is a kitchen's and not a bare slab.
        var mug = place.Add("counter_mug", at + new Vector3(-0.33f, 0.915f, 0.2f), group, at);
        mug.Rod(Vector3.Zero, new(0, 0.095f, 0), 0.04f, Color.Hex(0xF4EFE8), 16);
        mug.Disc(new(0, 0.088f, 0), 0.034f, Color.Hex(0x8A5A3C), 16, normal: Vector3.UnitY);
        mug.Rod(new(0, 0.03f, 0.045f), new(0, 0.07f, 0.045f), 0.012f, Color.Hex(0xF4EFE8), 8);
        var vase = place.Add("counter_vase", at + new Vector3(-0.34f, 0.915f, -0.21f), group, at);
        vase.Rod(Vector3.Zero, new(0, 0.12f, 0), 0.04f, 0.026f, Color.Hex(0xB9C8D8), 14);
        vase.Rod(new(0, 0.12f, 0), new(0.015f, 0.21f, 0.01f), 0.004f, Color.Hex(0x7FA070), 4);
        vase.Rod(new(0, 0.12f, 0), new(-0.02f, 0.19f, -0.01f), 0.004f, Color.Hex(0x7FA070), 4);
        vase.Ball(new(0.015f, 0.215f, 0.01f), new(0.03f, 0.026f, 0.03f), Color.Hex(0xF2A7B8), 4, 8);
        vase.Ball(new(-0.02f, 0.195f, -0.01f), new(0.024f, 0.021f, 0.024f), Color.Hex(0xF7C9D3), 4, 8);
        // Mug, vase, island and bowl in this order. The points are sums worked out by hand: the
        // mug is at 1.0 - 0.33 = 0.67 and -2.0 + 0.2 = -1.8, so moving one means changing its
        // shadow here.
        place.ShadowUnder(0.67f, -1.8f, 0.06f, 0.06f, 0.3f, height: 0.915f, soft: 0.05f);
        place.ShadowUnder(0.66f, -2.21f, 0.06f, 0.06f, 0.3f, height: 0.915f, soft: 0.05f);
        place.ShadowUnder(1.0f, -2.0f, 0.4f, 1.2f, 0.45f, soft: 0.3f);
        place.ShadowUnder(1.0f, -1.4f, 0.1f, 0.1f, 0.35f, height: 0.915f, soft: 0.08f);

        // Lies on the island but has no parent, so it does not go with the group and is reached by
        // its own name. At 0.916 it is just above the top.
        var napkin = place.Add("napukin_00", new(1.1f, 0.916f, -2.4f));
        napkin.Box(Vector3.Zero, new(0.32f, 0.004f, 0.42f), Color.Hex(0xE7E1F0), bottom: false);
        napkin.Rod(new(0, 0.004f, 0), new(0, 0.02f, 0), 0.1f, Color.White, 16);
        // The island top ends at x = 1.0 + 0.4 = 1.4, so the cloth hangs 0.01 outside its edge.
        var cloth = place.Add("kitchen_cloth", new(1.41f, 0.7f, -2.8f));
        cloth.Box(new(0, 0, 0), new(0.01f, 0.34f, 0.22f), Color.Hex(0xB9C8D8), bottom: false);
        cloth.Box(new(0.006f, 0.1f, 0), new(0.005f, 0.02f, 0.22f), Color.Hex(0x8FA3BA), bottom: false);
        cloth.Rod(new(-0.01f, 0.19f, -0.14f), new(-0.01f, 0.19f, 0.14f), 0.008f, Steel, 6);

        // Three stools on the near side.
        string[] names = ["chair_1", "chair_2", "chair_3"];
        // Stools at z = -2.7, -2.0 and -1.3. There must be at least as many names as passes, since
        // the names are read by index.
        for (var i = 0; i < 3; i++)
        {
            var z = -2.7f + i * 0.7f;
            var stool = place.Add(names[i], new(1.72f, 0, z));
            stool.Rod(new(0, 0.62f, 0), new(0, 0.68f, 0), 0.19f, Oak, 16);
            // The legs splay: each foot is at 1.25 times the listed offset and each top at 0.7
            // times, so 0.13 becomes about 0.16 on the floor and 0.09 under the seat.
            foreach (var (dx, dz) in new[] { (0.13f, 0.13f), (-0.13f, 0.13f), (0.13f, -0.13f), (-0.13f, -0.13f) })
                stool.Rod(new(dx * 1.25f, 0, dz * 1.25f), new(dx * 0.7f, 0.62f, dz * 0.7f), 0.015f, Dark, 6);
            // The foot bar is on the side towards the island. At height 0.25 a leg is about 0.134
            // from the centre, so a bar at -0.13 meets both legs on that side.
            stool.Rod(new(-0.13f, 0.25f, 0.15f), new(-0.13f, 0.25f, -0.15f), 0.01f, Dark, 6);
            place.ShadowUnder(1.72f, z, 0.16f, 0.16f, 0.35f, soft: 0.22f);
        }

        // Two pendant lamps over the island.
        var lamps = place.Add("w_default29", new(1.0f, Height, -2.0f));
        foreach (var z in new[] { -0.6f, 0.6f })
        {
            lamps.Rod(new(0, 0, z), new(0, -0.6f, z), 0.004f, Dark, 4);
            // The shade widens downward from 0.03 to 0.16. The glowing disc sits 0.001 below its
            // mouth and is slightly smaller, so the rim stays visible around it.
            lamps.Rod(new(0, -0.6f, z), new(0, -0.82f, z), 0.03f, 0.16f, Color.Hex(0xE9E4DA), 14);
            lamps.Disc(new(0, -0.821f, z), 0.155f, Color.Hex(0xFFF6E0), 14, normal: -Vector3.UnitY, glow: true);
        }
    }

    /// <summary>
    /// Furnishes the +x end of the room. Sofa, rug, low table and television board are all centred
    /// on z = 1.0, and the rug's pattern and the shadows repeat their positions as plain numbers.
    /// </summary>
    private static void Living(PlaceBuilder place)
    {
        // The sofa against the far wall, facing back into the room.
        var sofa = place.Add("sofa", new(4.2f, 0, 1.0f));
        sofa.Box(new(0, 0.22f, 0), new(0.9f, 0.3f, 2.1f), Sage, bottom: false);
        // The back is on the +x side, which makes the sofa face -x, towards the television. Its
        // rear is flush with the base at 0.45, leaving 0.05 to the wall.
        sofa.Box(new(0.32f, 0.55f, 0), new(0.26f, 0.7f, 2.1f), Sage, bottom: false);
        sofa.Box(new(-0.06f, 0.42f, -0.5f), new(0.72f, 0.12f, 0.96f), Color.Hex(0xAEB8A3), bottom: false);
        sofa.Box(new(-0.06f, 0.42f, 0.5f), new(0.72f, 0.12f, 0.96f), Color.Hex(0xAEB8A3), bottom: false);
        foreach (var side in new[] { -1, 1 })
            sofa.Box(new(0, 0.4f, side * 1.0f), new(0.9f, 0.36f, 0.14f), Sage, bottom: false);
        sofa.Box(new(0.14f, 0.66f, -0.45f), new(0.14f, 0.36f, 0.38f), Dusk, yaw: 10, bottom: false);
        sofa.Box(new(0.14f, 0.66f, 0.5f), new(0.14f, 0.36f, 0.38f), Linen, yaw: -8, bottom: false);
        place.ShadowUnder(4.2f, 1.0f, 0.45f, 1.07f, 0.5f, soft: 0.3f);

        var rug = place.Add("rug", new(3.1f, 0.004f, 1.0f));
        // Z cross X points up, so the rug faces the ceiling. The piece is raised by 0.004 to keep
        // it off the floor's plane, and RugAt has this piece's centre written into it.
        rug.Sheet(new(-0.9f, 0, -1.2f), Vector3.UnitZ * 2.4f, Vector3.UnitX * 1.8f, Linen, 0.15f, p => RugAt(p));
        var table = place.Add("low_table", new(3.2f, 0, 1.0f));
        table.Box(new(0, 0.38f, 0), new(0.6f, 0.04f, 1.0f), PaleOak);
        foreach (var (dx, dz) in new[] { (0.25f, 0.45f), (-0.25f, 0.45f), (0.25f, -0.45f), (-0.25f, -0.45f) })
            table.Box(new(dx, 0.18f, dz), new(0.04f, 0.36f, 0.04f), Oak, bottom: false);
        table.Rod(new(0.05f, 0.4f, -0.2f), new(0.05f, 0.49f, -0.2f), 0.04f, Color.Hex(0xF1EDE6), 10);
        table.Box(new(-0.08f, 0.42f, 0.2f), new(0.22f, 0.03f, 0.3f), Color.Hex(0xC7B3A0), yaw: 12);
        // The table's shadow is laid at the rug's height, not on the floor, where the rug would
        // cover it. The next one is the cup's, on the table top at 0.38 + 0.02 = 0.4.
        place.ShadowUnder(3.2f, 1.0f, 0.32f, 0.52f, 0.45f, height: 0.004f, soft: 0.25f);
        place.ShadowUnder(3.25f, 0.8f, 0.05f, 0.05f, 0.3f, height: 0.4f, soft: 0.05f);

        // The television on a low board, its back to the kitchen.
        var board = place.Add("tv_board", new(1.9f, 0, 1.0f));
        board.Box(new(0, 0.22f, 0), new(0.42f, 0.44f, 1.6f), PaleOak, bottom: false);
        board.Box(new(0.212f, 0.22f, -0.4f), new(0.01f, 0.34f, 0.74f), Oak, bottom: false);
        board.Box(new(0.212f, 0.22f, 0.4f), new(0.01f, 0.34f, 0.74f), Oak, bottom: false);
        board.Box(new(0, 0.47f, 0), new(0.1f, 0.05f, 0.3f), Dark);
        board.Box(new(0, 0.8f, 0), new(0.04f, 0.62f, 1.1f), Dark);
        // The screen is on the +x face, towards the sofa, a hair in front of the dark panel whose
        // face is at 0.02.
        board.Box(new(0.021f, 0.8f, 0), new(0.001f, 0.58f, 1.06f), Color.Hex(0x3A4350), glow: true);
        place.ShadowUnder(1.9f, 1.0f, 0.22f, 0.82f, 0.45f, soft: 0.25f);

        // A bookcase on the wall behind the camera's side, with books in quiet colours.
        var shelf = place.Add("bookcase", new(3.0f, 0, Z0 + 0.18f));
        shelf.Box(new(0, 0.9f, 0), new(1.2f, 1.8f, 0.34f), PaleOak, bottom: false);
        Color[] spines =
        [
            Color.Hex(0xB7A58F),
            Color.Hex(0x9DA9B5),
            Color.Hex(0xC9B9A4),
            Color.Hex(0xA5967E),
            Color.Hex(0xD2C7B8),
            Color.Hex(0x8F9C8C),
        ];
        // Shelves step by 0.44, and each front strip lies 0.38 above the row's base, so the strips
        // come at 0.48, 0.92, 1.36 and 1.8, the last level with the top of the case.
        for (var row = 0; row < 4; row++)
        {
            var y = 0.1f + row * 0.44f;
            shelf.Box(new(0, y + 0.38f, 0.17f), new(1.14f, 0.02f, 0.01f), Oak, bottom: false);
            var x = -0.52f;
            // Starts each row three books further on, which makes rows open with spine colours 0,
            // 3, 0 and 3. It also feeds the hash, so the rows differ in their sizes.
            var k = row * 3;
            // Tests the left edge of the next book, so the last one may pass 0.45 by its own
            // width. With a hash between 0 and 1 that ends by 0.5, inside the 0.57 half length of
            // the strip.
            while (x < 0.45f)
            {
                // Swapping the hash arguments gives the height a value of its own, so that wide
                // books are not always the tall ones.
                var w = 0.03f + 0.02f * Noise.Hash(k, row);
                var h = 0.22f + 0.1f * Noise.Hash(row, k);
                shelf.Box(new(x + w / 2, y + h / 2, 0.06f), new(w, h, 0.22f), spines[k % spines.Length], bottom: false);
                x += w + 0.004f;
                k++;
            }
        }
        place.ShadowUnder(3.0f, Z0 + 0.2f, 0.6f, 0.18f, 0.45f, soft: 0.25f);

        // Plants in two corners and a floor lamp by the sofa.
        Plant(place, "plant_tall", new(4.35f, 0, 2.25f), 1.5f);
        Plant(place, "plant_small", new(1.9f, 0, 2.3f), 0.8f);
        var lamp = place.Add("floor_lamp", new(4.35f, 0, -0.35f));
        lamp.Rod(Vector3.Zero, new(0, 0.03f, 0), 0.15f, Dark, 14);
        lamp.Rod(new(0, 0.03f, 0), new(0, 1.4f, 0), 0.012f, Dark, 6);
        lamp.Rod(new(0, 1.35f, 0), new(0, 1.62f, 0), 0.19f, 0.13f, Color.Hex(0xF3EBDC), 14, glow: true);
        place.ShadowUnder(4.35f, -0.35f, 0.16f, 0.16f, 0.3f, soft: 0.3f);

        // Two framed pictures.
        var frames = place.Add("pictures");
        // This piece is added without a position, so the numbers are room coordinates. Frame,
        // picture and lower band each come 0.001 or so further into the room, which keeps their
        // faces apart.
        frames.Box(new(X1 - 0.02f, 1.5f, 1.0f), new(0.03f, 0.5f, 0.7f), Color.White, bottom: false);
        frames.Box(new(X1 - 0.036f, 1.5f, 1.0f), new(0.001f, 0.42f, 0.62f), Color.Hex(0xB9CBD6), bottom: false);
        frames.Box(new(X1 - 0.037f, 1.42f, 1.0f), new(0.001f, 0.16f, 0.62f), Color.Hex(0xA6B89A), bottom: false);
        frames.Box(new(0.3f, 1.55f, Z1 - 0.02f), new(0.5f, 0.5f, 0.03f), Oak, bottom: false);
        frames.Box(new(0.3f, 1.55f, Z1 - 0.036f), new(0.42f, 0.42f, 0.001f), Color.Hex(0xE8D5C8), bottom: false);
    }

    /// <summary>
    /// Adds a potted plant with its shadow. The height is a scale and not the full size: at 1.5 the
    /// stem ends at 0.9 and the top leaf ball is centred at 1.58. It must be above 0.5, or the stem
    /// no longer rises from its start at 0.3.
    /// </summary>
    private static void Plant(PlaceBuilder place, string name, Vector3 at, float height)
    {
        var plant = place.Add(name, at);
        plant.Rod(Vector3.Zero, new(0, 0.32f, 0), 0.13f, 0.17f, Pot, 14);
        plant.Rod(new(0, 0.3f, 0), new(0, height * 0.6f, 0), 0.015f, Color.Hex(0x7A6650), 6);
        for (var i = 0; i < 5; i++)
        {
            // About 137.5 degrees a step, so that the balls spread round the stem and do not stack
            // on one side.
            var (s, c) = MathF.SinCos(i * 2.4f);
            var y = 0.35f + height * (0.3f + 0.13f * i);
            // Odd balls are larger, 0.21 against 0.16, and take the paler green below.
            var r = 0.16f + 0.05f * (i % 2);
            plant.Ball(
                new(c * 0.12f, y, s * 0.12f),
                new(r, r * 0.8f, r),
                i % 2 == 0 ? Leaf : Color.Hex(0x8FA57F),
                4,
                8
            );
        }
        place.ShadowUnder(at.X, at.Z, 0.2f, 0.2f, 0.45f, soft: 0.25f);
    }

    /// <summary>
    /// Appends a waved sheet to the window's own mesh, hanging from the middle of its top edge.
    /// Vertices are written first, in 5 rows of 13, and the quads then refer to them by index, so
    /// both loops must agree on the row length of Folds + 1.
    /// </summary>
    private static void Curtain(Piece window, Vector3 top, float width, float drop, Color paint)
    {
        // Soft folds: a sheet waved across its width, in its own vertices so the folds shade.
        const int Folds = 12;
        // The window already holds its sky sheet and frame, so the new indices have to start from
        // the present vertex count. Read it before any vertex is added.
        var first = window.Part.VertexCount;
        for (var j = 0; j <= 4; j++)
        for (var i = 0; i <= Folds; i++)
        {
            // The cast matters: whole-number division would give 0 for every column but the last.
            var t = i / (float)Folds;
            // Five half waves across the width, so both side edges lie at zero depth. Folds sets
            // only how finely the waves are sampled, not how many there are.
            var wave = MathF.Sin(t * MathF.PI * 5) * 0.035f;
            var at = top + new Vector3((t - 0.5f) * width, -drop * j / 4, wave);
            var normal = Vector3.Normalize(new Vector3(-MathF.Cos(t * MathF.PI * 5) * 0.5f, 0, -1));
            window.Vertex(at, normal, paint);
        }
        for (var j = 0; j < 4; j++)
        for (var i = 0; i < Folds; i++)
        {
            // Top left corner of a cell. The vertex below it is Folds + 1 further on; for j = 1
            // and i = 0 this gives first + 13.
            var a = first + j * (Folds + 1) + i;
            window.Part.Quad(a, a + 1, a + Folds + 2, a + Folds + 1);
            // The same four corners the other way round, so the cloth is seen from both sides.
            // Both faces share the vertices and therefore the normals, which point into the room.
            window.Part.Quad(a, a + Folds + 1, a + Folds + 2, a + 1);
        }
    }

    /// <summary>
    /// Colours a point of the view by its room position, for both windows. The sky deepens from
    /// height 0.5 upward and would be full at 2.5; the tall window ends at 2.2, where the blend is
    /// 0.85.
    /// </summary>
    private static Color SkyAt(Vector3 p)
    {
        var t = Math.Clamp((p.Y - 0.5f) / 2.0f, 0, 1);
        var c = Vector3.Lerp(new(0.93f, 0.96f, 0.97f), new(0.66f, 0.82f, 0.94f), t);
        // A far line of trees along the bottom of the view.
        var trees = 0.75f + 0.08f * MathF.Sin(p.X * 9) + 0.05f * MathF.Sin(p.X * 23 + p.Z * 23);
        // The tree line never rises above 0.75 + 0.08 + 0.05 = 0.88. The tall window starts at 0.5
        // and shows it, while the kitchen window starts at 1.1 and has only sky.
        if (p.Y < trees)
            c = new(0.62f, 0.72f, 0.6f);
        return new Color(c.X, c.Y, c.Z);
    }

    private static Color RugAt(Vector3 p)
    {
        // Distances from the rug's centre, folded so that one test serves opposite sides. The 3.1
        // and 1.0 are the rug's position in Living and must move with it.
        var (x, z) = (MathF.Abs(p.X - 3.1f), MathF.Abs(p.Z - 1.0f));
        // The rug's half sizes are 0.9 and 1.2, so the border is the outer 0.12 and the band the
        // next 0.08. A point at x = 3.85, z = 1.0 is 0.75 from the centre and falls in the band.
        var border = x > 0.78f || z > 1.08f;
        var band = !border && (x > 0.7f || z > 1.0f);
        return border ? Color.Hex(0xCDBFAE)
            : band ? Color.Hex(0xB9A99A)
            : Color.Hex(0xE6DDD0);
    }
}
