namespace VRMorvane.Content.Models;

/// <summary>
/// The side characters' hair that the boyfriends' styles do not cover, on the same kit: angles are radians (0 to
/// the front, positive to the right), heights millimetres.
/// </summary>
internal static class CastHairStyles
{
    /// <summary>A rounded bob to the jaw, the ends turned under, with a full fringe cut just above the brows.</summary>
    public static HairStyle Bob { get; } =
        HairStyles.Style(
            "bob",
            new Cubic([0.6f, 1.2f, 1.6f, 2.0f, 2.6f, MathF.PI], [74, 34, 27, 26, 27, 28]),
            [(6, 34, 19), (10, 33, 18), (14, 32, 18)],
            sweep: 0.02f,
            messiness: 0.03f,
            lift: -5,
            fringe:
            [
                .. Enumerable
                    .Range(0, 12)
                    .Select(i =>
                    {
                        var angle = -0.62f + i * 0.113f;
                        var tip = 126 + (i % 2 == 0 ? 0 : 3) - (i is 5 or 6 ? 2 : 0);
                        return new HairLock(angle, tip, 21, (i - 5.5f) * 0.01f, 12.5f, -7);
                    }),
            ],
            strays: [new(0.9f, 60, 6, 0.1f, 13, 3), new(-0.95f, 64, 6, -0.1f, 13, 3)],
            hairline: HairStyles.Hairline(150, 112, 56)
        );

    /// <summary>Long and straight past the shoulders, parted on the left, a side-swept fringe and face-framing locks.</summary>
    public static HairStyle Long { get; } =
        HairStyles.Style(
            "long",
            new Cubic([0.6f, 1.2f, 1.6f, 2.0f, 2.6f, MathF.PI], [40, -20, -50, -70, -80, -84]),
            [(5, 30, 20), (9, 29, 18), (13, 27, 18)],
            sweep: 0.03f,
            messiness: 0.06f,
            lift: -1,
            fringe:
            [
                new(0.58f, 40, 20, 0.05f, 11, -2),
                new(0.46f, 96, 19, 0.3f, 11, -4),
                new(0.32f, 108, 20, 0.34f, 11.5f, -5),
                new(0.18f, 114, 21, 0.38f, 12, -6),
                new(0.04f, 120, 21, 0.4f, 12, -6),
                new(-0.1f, 126, 20, 0.36f, 12, -6),
                new(-0.24f, 132, 19, 0.3f, 11.5f, -5),
                new(-0.4f, 118, 19, -0.05f, 11, -3),
                new(-0.58f, 36, 20, -0.05f, 11, -2),
            ],
            strays: [new(0.75f, 20, 6, 0.05f, 13, 2), new(-0.75f, 24, 6, -0.05f, 13, 2)],
            hairline: HairStyles.Hairline(150, 112, 40)
        );
}
