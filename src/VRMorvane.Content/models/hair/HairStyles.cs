namespace VRMorvane.Content.Models;

/// <summary>
/// The styles: each has three layers of locks round the sides and back, a fringe placed lock by lock, and a few
/// stray strands. Angles are radians (0 to the front, positive to his right), heights millimetres.
/// </summary>
internal static class HairStyles
{
    /// <summary>Close to the head and swept from a part on his right across to his left.</summary>
    public static HairStyle Sleek { get; } =
        Style(
            "sleek",
            new Cubic([0.6f, 1.2f, 1.6f, 2.0f, 2.5f, MathF.PI], [108, 112, 116, 96, 62, 46]),
            [(4, 24, 16), (7.5f, 21, 16), (10.5f, 19, 14)],
            sweep: 0.1f,
            messiness: 0.06f,
            lift: 1.5f,
            fringe:
            [
                new(0.44f, 130, 17, 0.3f, 10, -2),
                new(0.31f, 121, 19, 0.2f, 10.5f, -3),
                new(0.17f, 111, 20, -0.3f, 11, -5),
                new(0.04f, 103, 22, -0.38f, 11.5f, -6),
                new(-0.09f, 99, 21, -0.42f, 11, -6),
                new(-0.21f, 107, 20, -0.38f, 10.5f, -5),
                new(-0.33f, 97, 19, -0.34f, 10, -4),
                new(-0.46f, 110, 18, -0.3f, 10, -3),
                new(-0.6f, 117, 18, -0.22f, 9, -2),
                new(0.1f, 116, 11, -0.3f, 12, -5),
                new(-0.14f, 94, 8, -0.46f, 12, -6),
            ],
            strays:
            [
                new(1.05f, 150, 5, 0.2f, 11, 5),
                new(-1.25f, 142, 5, -0.15f, 11, 6),
                new(2.7f, 165, 4, 0.3f, 12, 7),
            ],
            hairline: Hairline(150, 120, 56)
        );

    /// <summary>A soft round mushroom: full, far off the skull, with tips tucked in and a full straight fringe.</summary>
    public static HairStyle Fluffy { get; } =
        Style(
            "fluffy",
            new Cubic([0.6f, 1.2f, 1.6f, 2.0f, 2.6f, MathF.PI], [112, 100, 93, 80, 60, 52]),
            [(6, 27, 18), (10, 26, 16), (14, 24, 16)],
            sweep: 0.05f,
            messiness: 0.14f,
            lift: -1.5f,
            fringe:
            [
                .. Enumerable
                    .Range(0, 12)
                    .Select(i =>
                    {
                        var angle = -0.62f + i * 0.113f;
                        var tip =
                            113
                            + (
                                i % 3 == 1 ? 5
                                : i % 3 == 2 ? 2
                                : 0
                            )
                            - (i == 5 ? 5 : 0);
                        return new HairLock(angle, tip, 21, (i - 5.5f) * 0.012f, 13.5f, -8.5f);
                    }),
            ],
            strays: [new(0.15f, 200, 7, 0.2f, 14, 6, 6), new(-1.1f, 120, 5, -0.2f, 14, 5)],
            hairline: Hairline(148, 112, 56)
        );

    /// <summary>Longer, to the neck, every lock a little its own way, with a long fringe falling into his eyes.</summary>
    public static HairStyle Tousled { get; } =
        Style(
            "tousled",
            new Cubic([0.6f, 1.2f, 1.6f, 2.0f, 2.6f, MathF.PI], [100, 78, 60, 50, 36, 32]),
            [(5, 30, 17), (9, 27, 15), (12.5f, 25, 14)],
            sweep: 0.05f,
            messiness: 0.2f,
            lift: 4,
            fringe:
            [
                new(0.55f, 108, 18, 0.25f, 10, -2),
                new(0.42f, 98, 19, 0.12f, 10.5f, -3),
                new(0.3f, 104, 18, -0.18f, 11, -4),
                new(0.17f, 93, 20, 0.1f, 11.5f, -5),
                new(0.05f, 101, 19, -0.22f, 12, -5),
                new(-0.07f, 96, 20, 0.16f, 12, -5),
                new(-0.19f, 106, 18, -0.2f, 11.5f, -4),
                new(-0.31f, 92, 19, -0.1f, 11, -4),
                new(-0.44f, 100, 18, -0.26f, 10.5f, -3),
                new(-0.57f, 106, 18, -0.2f, 10, -2),
                new(0.23f, 88, 7, -0.3f, 12.5f, -5),
            ],
            strays: [new(0.9f, 120, 6, 0.3f, 12, 6), new(2.4f, 70, 7, 0.3f, 14, 6)],
            hairline: Hairline(150, 112, 52)
        );

    /// <summary>Short at the sides and back, every outer lock standing out and up in a spike.</summary>
    public static HairStyle Spiky { get; } =
        Style(
            "spiky",
            new Cubic([0.6f, 1.2f, 1.6f, 2.0f, 2.6f, MathF.PI], [132, 128, 122, 100, 70, 58]),
            [(4, 22, 16), (8, 18, 16), (11, 16, 15)],
            sweep: 0.12f,
            messiness: 0.18f,
            lift: 20,
            fringe:
            [
                new(0.5f, 138, 16, 0.2f, 10, 10, 4),
                new(0.36f, 130, 17, -0.1f, 10.5f, 13, 6),
                new(0.22f, 141, 16, 0.16f, 11, 15, 6),
                new(0.08f, 127, 18, -0.14f, 11.5f, 12, 5),
                new(-0.06f, 136, 17, 0.12f, 11.5f, 16, 7),
                new(-0.2f, 124, 17, -0.16f, 11, 12, 4),
                new(-0.34f, 139, 16, 0.1f, 10.5f, 14, 6),
                new(-0.48f, 131, 16, -0.2f, 10, 10, 4),
                new(0.0f, 118, 7, 0.22f, 12, 6),
            ],
            strays:
            [
                new(0.9f, 150, 9, 0.3f, 12, 14, 10),
                new(-0.9f, 146, 9, -0.3f, 12, 14, 10),
                new(2.8f, 150, 9, 0.3f, 12, 16, 12),
            ],
            hairline: Hairline(152, 134, 68),
            spikes: 26
        );

    /// <summary>
    /// A wolf cut: a choppy crown, short round the ears and long at the nape, the back ending in loose tails that sway
    /// on the neck; a fringe of uneven points.
    /// </summary>
    public static HairStyle Wolf { get; } =
        Style(
            "wolf",
            new Cubic([0.6f, 1.2f, 1.6f, 2.0f, 2.6f, MathF.PI], [104, 90, 84, 62, 26, 10]),
            [(5, 26, 17), (9, 24, 15), (13, 22, 14)],
            sweep: 0.08f,
            messiness: 0.16f,
            lift: 3,
            fringe:
            [
                new(0.56f, 112, 17, 0.22f, 10, -2),
                new(0.43f, 100, 18, 0.1f, 10.5f, -3),
                new(0.3f, 109, 17, -0.12f, 11, -4),
                new(0.17f, 96, 19, 0.08f, 11.5f, -5),
                new(0.04f, 104, 18, -0.16f, 12, -5),
                new(-0.09f, 94, 19, 0.12f, 12, -5),
                new(-0.22f, 108, 17, -0.14f, 11.5f, -4),
                new(-0.35f, 98, 18, -0.1f, 11, -4),
                new(-0.48f, 106, 17, -0.22f, 10.5f, -3),
                new(-0.6f, 114, 17, -0.2f, 10, -2),
                new(0.1f, 90, 7, -0.24f, 12.5f, -5),
            ],
            strays: [new(2.7f, 6, 9, 0.25f, 13, 2), new(-2.7f, 4, 9, -0.25f, 13, 2), new(1.3f, 96, 6, 0.3f, 12, 6)],
            hairline: Hairline(150, 112, 40)
        );

    /// <summary>
    /// Swept up and back off the forehead into a soft quiff, the front locks standing up and curling back, the sides
    /// and back short and neat.
    /// </summary>
    public static HairStyle Quiff { get; } =
        Style(
            "quiff",
            new Cubic([0.6f, 1.2f, 1.6f, 2.0f, 2.6f, MathF.PI], [150, 128, 116, 100, 78, 66]),
            [(4, 22, 16), (7.5f, 20, 16), (10.5f, 18, 14)],
            sweep: 0.22f,
            messiness: 0.06f,
            lift: 2,
            fringe:
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i =>
                    {
                        var angle = -0.56f + i * 0.124f;
                        // Down to the brow's top, then up and out: the tips stand off the forehead in a soft wave.
                        var tip = 146 + (i % 3) * 4 - (i == 4 ? 4 : 0);
                        return new HairLock(angle, tip, 21, 0.3f + (i - 4.5f) * 0.03f, 13, 24, 24 + (i % 2) * 5);
                    }),
                new(0.3f, 150, 6, 0.35f, 12, 6, 4),
            ],
            strays: [new(-0.7f, 150, 6, -0.2f, 11, 5), new(2.6f, 120, 6, 0.3f, 11, 5)],
            hairline: Hairline(178, 122, 58)
        );

    internal static HairStyle Style(
        string name,
        Cubic tips,
        (float Offset, float Width, int Count)[] layers,
        float sweep,
        float messiness,
        float lift,
        HairLock[] fringe,
        HairLock[] strays,
        Func<float, float> hairline,
        float spikes = 0
    )
    {
        var random = new Random(name.Sum(static c => c));
        var locks = new List<HairLock>();
        // Round the sides and back, from the fringe's edge on his right to its edge on his left.
        const float from = 0.62f;
        const float to = MathF.Tau - 0.62f;
        for (var layer = 0; layer < layers.Length; layer++)
        {
            var (offset, width, count) = layers[layer];
            var outer = layer == layers.Length - 1;
            for (var i = 0; i < count; i++)
            {
                float Noise() => random.NextSingle() - 0.5f;
                var angle =
                    Smooth.Lerp(from, to, (i + 0.5f + layer * 0.33f) / count) + Noise() * (to - from) / count * 0.5f;
                var around = MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau));
                // Each side sweeps back toward the nape; the messier the style, the more each lock picks its own way.
                var side = MathF.Sin(angle) >= 0 ? 1 : -1;
                var lockSweep = side * sweep + Noise() * messiness * 2;
                // Uneven lengths, a long lock beside short ones, so the back ends in points rather than one line.
                var stagger = (i % 3) switch
                {
                    0 => -9f,
                    1 => 4f,
                    _ => 0f,
                };
                var back = Smooth.Step(1.6f, 2.6f, around);
                var tip =
                    tips.At(around) - layer * 3 + Noise() * (6 + messiness * 20) + stagger * (0.75f + 0.25f * back);
                var lockLift = outer ? lift * (0.6f + random.NextSingle() * 0.8f) : lift * (layer == 0 ? 0.15f : 0.5f);
                // Volume at the back: the outer layers stand further off the skull and flare a little at the nape.
                var lockOffset = offset + back * (layer + 1) * 1.4f;
                lockLift += outer ? back * 3 : 0;
                var rise = outer ? spikes * (0.5f + random.NextSingle()) : 0;
                locks.Add(
                    new HairLock(
                        angle,
                        tip,
                        width * (0.85f + random.NextSingle() * 0.3f),
                        lockSweep,
                        lockOffset + Noise() * 1.5f,
                        lockLift,
                        rise
                    )
                );
            }
        }
        locks.AddRange(fringe);
        locks.AddRange(strays);
        return new HairStyle(name, locks, hairline);
    }

    /// <summary>Where the cap ends: high on the forehead, above the ears, low at the nape.</summary>
    internal static Func<float, float> Hairline(float forehead, float ears, float nape)
    {
        var curve = new Cubic(
            [0, 0.7f, 1.4f, 1.75f, 2.1f, MathF.PI],
            [forehead, forehead - 8, ears + 4, ears, ears - 24, nape]
        );
        return angle => curve.At(MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau)));
    }
}
