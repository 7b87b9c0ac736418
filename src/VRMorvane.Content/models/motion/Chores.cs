namespace VRMorvane.Content.Models;

/// <summary>
/// Him in the kitchen: stirring at a counter and bringing you what he made, the dish held out in both hands.
/// </summary>
internal static class Chores
{
    /// <summary>Height of the counter top he works at, and how far in front of his standing place its edge is.</summary>
    public const float CounterHeight = 900;
    public const float CounterFront = 220;

    public static IReadOnlyList<BodyMotion> All { get; } =
    [
        // Stirring a pan on the counter, the other hand holding it steady, his eyes on it.
        new("cook_001", BodyMotions.Home, 2)
        {
            Breaths = 1,
            Life = 0.6f,
            Act = static (t, s) =>
            {
                var turn = MathF.Tau * 2 * t / 2;
                return s with
                {
                    RightHand = new(95 + 38 * MathF.Cos(turn), CounterHeight + 95, 300 + 30 * MathF.Sin(turn)),
                    RightGrip = new(new(-0.25f, -0.45f, 0.85f), new(0.3f, 0.9f, 0.3f), new(0.7f, -0.5f, -0.5f)),
                    LeftHand = new(-150, CounterHeight + 80, 290),
                    LeftGrip = new(new(-0.2f, -0.35f, 0.9f), new(0.4f, 0.9f, 0), new(0.7f, -0.5f, -0.5f)),
                    Lean = 8,
                    HeadNod = 16 + 1.5f * MathF.Sin(turn + 0.6f),
                    HeadTilt = 3,
                    ChestTurn = 2 * MathF.Sin(turn - 0.4f),
                    Curl = 1.3f,
                };
            },
        },
        new("offer_dish", BodyMotions.Home, 3)
        {
            Loops = false,
            Act = static (t, s) =>
            {
                var hold = Beat.Hold(t, 0.1f, 0.9f, 2.2f, 2.95f);
                var lean = Beat.Hold(t, 0.25f, 1.0f, 2.1f, 3f);
                // He looks down at the dish as he brings it, then up at you.
                var look = Beat.Hold(t, 0.2f, 0.7f, 1.1f, 1.6f);
                return s with
                {
                    RightHand = new(110, 1080, 360),
                    LeftHand = new(-110, 1080, 360),
                    RightHandWeight = hold,
                    LeftHandWeight = hold,
                    RightGrip = new(new(-0.25f, 0.1f, 1), new(0, -1, 0), new(0.8f, -0.6f, -0.1f)),
                    LeftGrip = new(new(-0.25f, 0.1f, 1), new(0, -1, 0), new(0.8f, -0.6f, -0.1f)),
                    Lean = s.Lean + 4 * lean,
                    HeadNod = s.HeadNod + 10 * look + 2 * lean,
                    Curl = Beat.Between(s.Curl, 0.5f, hold),
                    Weight = Beat.Between(s.Weight, 0.3f, lean),
                };
            },
        },
    ];
}
