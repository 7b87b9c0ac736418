namespace VRMorvane.Content.Models;

/// <summary>What every outdoor place stands under: a sky to look round at, and a far skyline around the horizon.</summary>
internal static class Outdoors
{
    /// <summary>
    /// A dome far off, painted from the horizon up by <paramref name="sky"/> (0 at the horizon, 1 overhead), dipping
    /// below the horizon so that no gap shows under the far edge of the ground.
    /// </summary>
    public static Piece Sky(PlaceBuilder place, Vector3 centre, float radius, Func<float, Vector3, Color> sky)
    {
        var dome = place.Add("sky", centre);
        dome.Ball(
            Vector3.Zero,
            new Vector3(radius),
            Color.White,
            rings: 14,
            sides: 28,
            painted: p =>
            {
                var d = Vector3.Normalize(p - centre);
                return sky(Math.Clamp(d.Y, 0, 1), d);
            },
            glow: true,
            inward: true,
            lowest: -0.25f
        );
        return dome;
    }

    /// <summary>
    /// A ring of silhouettes at <paramref name="radius"/> in <paramref name="steps"/> flat-topped steps, each as high
    /// as <paramref name="height"/> of its angle round (degrees from +x), painted <paramref name="paint"/> of the angle
    /// and the height; it glows as painted.
    /// </summary>
    public static Piece Skyline(
        PlaceBuilder place,
        string name,
        Vector3 centre,
        float radius,
        Func<float, float> height,
        Func<float, float, Color> paint,
        int steps = 120,
        int rows = 3,
        bool stepped = true
    )
    {
        var ring = place.Add(name, centre);
        // Each step is its own strip, flat across its top so that towers meet in upright edges, or sloping from
        // one side's height to the other's for hills.
        for (var i = 0; i < steps; i++)
        {
            var (from, to) = (i * 360f / steps, (i + 1) * 360f / steps);
            var first = ring.Part.VertexCount;
            foreach (var angle in new[] { from, to })
            {
                var top = height(stepped ? (from + to) / 2 : angle);
                var (s, c) = MathF.SinCos(angle * MathF.PI / 180);
                for (var j = 0; j <= rows; j++)
                {
                    var y = -2 + (top + 2) * j / rows;
                    ring.Vertex(
                        new Vector3(c * radius, y, s * radius),
                        new Vector3(-c, 0, -s),
                        paint(angle, y),
                        glow: true
                    );
                }
            }
            for (var j = 0; j < rows; j++)
                ring.Part.Quad(first + j, first + rows + 1 + j, first + rows + 2 + j, first + j + 1);
        }
        return ring;
    }

    /// <summary>A tree: a trunk and a crown of a few soft balls, with its shade on the ground away from the sun.</summary>
    public static void Tree(PlaceBuilder place, string name, Vector3 at, float height, Color leaf, Color trunk)
    {
        var tree = place.Add(name, at);
        tree.Rod(Vector3.Zero, new(0, height * 0.55f, 0), 0.14f * height / 4, 0.09f * height / 4, trunk, 8);
        var crown = height * 0.3f;
        for (var i = 0; i < 5; i++)
        {
            var (s, c) = MathF.SinCos(i * 1.9f + at.X);
            var lift = i == 0 ? 0.78f : 0.62f + 0.05f * (i % 2);
            var offset = i == 0 ? Vector3.Zero : new Vector3(c, 0, s) * crown * 0.55f;
            var r = crown * (i == 0 ? 1.0f : 0.72f);
            var tone = i % 2 == 0 ? leaf : new Color(leaf.R * 0.9f, leaf.G * 0.95f, leaf.B * 0.88f);
            tree.Ball(offset + new Vector3(0, height * lift, 0), new(r, r * 0.85f, r), tone, 5, 9);
        }
        place.ShadowUnder(at.X + 0.3f, at.Z + 0.3f, crown * 0.9f, crown * 0.9f, 0.4f, height: at.Y, soft: crown * 0.7f);
    }

    /// <summary>A street lamp: a post and a glowing head, with a little shade at its foot.</summary>
    public static void Lamp(PlaceBuilder place, string name, Vector3 at, float height, Color post, Color glow)
    {
        var lamp = place.Add(name, at);
        lamp.Rod(Vector3.Zero, new(0, 0.25f, 0), 0.09f, 0.06f, post, 8);
        lamp.Rod(new(0, 0.25f, 0), new(0, height, 0), 0.045f, post, 8);
        lamp.Ball(new(0, height + 0.18f, 0), new(0.17f, 0.22f, 0.17f), glow, 4, 10, glow: true);
        lamp.Rod(new(0, height + 0.38f, 0), new(0, height + 0.44f, 0), 0.2f, 0.05f, post, 10);
        place.ShadowUnder(at.X, at.Z, 0.12f, 0.12f, 0.35f, height: at.Y, soft: 0.2f);
    }

    /// <summary>A bench of slats on two iron ends, turned <paramref name="yaw"/> degrees.</summary>
    public static void Bench(PlaceBuilder place, string name, Vector3 at, float yaw, Color wood, Color iron)
    {
        var bench = place.Add(name, at);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180);
        Vector3 T(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), turn);
        for (var i = 0; i < 3; i++)
            bench.Box(T(0, 0.44f, -0.18f + i * 0.13f), new(1.6f, 0.035f, 0.1f), wood, yaw);
        for (var i = 0; i < 2; i++)
            bench.Box(T(0, 0.62f + i * 0.14f, 0.24f), new(1.6f, 0.1f, 0.03f), wood, yaw);
        foreach (var x in new[] { -0.7f, 0.7f })
        {
            bench.Box(T(x, 0.21f, 0), new(0.05f, 0.42f, 0.5f), iron, yaw, bottom: false);
            bench.Box(T(x, 0.6f, 0.25f), new(0.05f, 0.36f, 0.04f), iron, yaw, bottom: false);
        }
        place.ShadowUnder(at.X, at.Z, 0.85f, 0.3f, 0.4f, height: at.Y, soft: 0.25f, yaw: -yaw);
    }
}
