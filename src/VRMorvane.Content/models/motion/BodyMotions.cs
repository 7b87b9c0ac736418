namespace VRMorvane.Content.Models;

/// <summary>
/// The body's clips by state name: the standing idles and one portrait pose for each of the four, told apart by how
/// each stands, the home loop, and what he does at home.
/// </summary>
internal static class BodyMotions
{
    // A hand resting on the hip, its palm on the side of the pelvis; mirrored for his left.
    private static readonly Vector3 OnHip = new(190, 1010, -30);

    /// <summary>How he stands at home, between and around everything he does there.</summary>
    public static readonly Stance Home = new()
    {
        Shift = 16,
        HipTilt = 3,
        HeadTilt = 2,
    };

    public static IReadOnlyList<BodyMotion> All { get; } =
    [
        new("Take 001", new Stance()),
        new(
            "Take 002",
            new Stance
            {
                Weight = -1,
                RightFoot = new(14, 0, 30),
                LeftFoot = new(-4, 0, -4),
                RightToesOut = 14,
                LeftToesOut = 6,
                HeadTurn = -4,
            }
        ),
        new(
            "Take 003",
            new Stance
            {
                // Over the hip his weight pushes out, so the hand sits a little further out than the others'.
                RightHand = OnHip + new Vector3(28, 0, 0),
                HeadTilt = -3,
                HeadTurn = 6,
            }
        ),
        new(
            "Take 004",
            new Stance
            {
                Weight = 0.3f,
                Shift = 10,
                RightFoot = new(8, 0, 0),
                LeftFoot = new(-8, 0, 12),
            }
        )
        {
            LookAround = 1,
        },
        // Cool: weight back on one leg, the other foot set forward and out, a hand on his hip, chin a touch up.
        new(
            "pose1",
            new Stance
            {
                LeftHand = BodyRig.Mirror(OnHip, -1),
                LeftFoot = new(-34, 0, 58),
                LeftToesOut = 20,
                HeadTurn = 10,
                HeadNod = -3,
                Lean = -1.5f,
            },
            4
        )
        {
            Life = 0.5f,
            Breaths = 1,
        },
        // Pure: feet close, hands together in front, head tipped to one side and down a little.
        new(
            "pose2",
            new Stance
            {
                Weight = 0.2f,
                Shift = 8,
                HipTilt = 2,
                RightFoot = new(-16, 0, 6),
                LeftFoot = new(16, 0, 8),
                RightToesOut = 3,
                LeftToesOut = 3,
                RightHand = new(22, 905, 128),
                LeftHand = new(-30, 915, 126),
                ElbowPole = new(0.55f, -0.2f, -0.8f),
                RestFingers = Vector3.Normalize(new Vector3(-0.7f, -0.7f, 0.1f)),
                HeadTilt = -7,
                HeadNod = 6,
                Lean = 2.5f,
                ShouldersUp = 2,
                Curl = 1.2f,
            },
            4
        )
        {
            Life = 0.5f,
            Breaths = 1,
        },
        // Lazy: slumped over one hip, shoulders low, the free foot wandered out, fingers loose.
        new(
            "pose3",
            new Stance
            {
                Weight = -1,
                Shift = 36,
                Drop = 22,
                HipTilt = 6.5f,
                RightFoot = new(38, 0, 40),
                LeftFoot = new(-6, 0, -6),
                RightToesOut = 22,
                LeftToesOut = 8,
                Slump = 9,
                Lean = 2,
                HeadTilt = 9,
                HeadNod = 2,
                ShouldersUp = -2.5f,
                ArmsDown = 30,
                ArmsForward = 7,
                Elbows = 10,
                Curl = 0.6f,
            },
            4
        )
        {
            Life = 0.5f,
            Breaths = 1,
        },
        // Wild: feet planted wide, both hands on his hips, chest open, chin up.
        new(
            "pose4",
            new Stance
            {
                Weight = 0.25f,
                Shift = 8,
                HipTilt = 2,
                RightFoot = new(62, 0, 6),
                LeftFoot = new(-62, 0, 0),
                RightToesOut = 16,
                LeftToesOut = 16,
                RightHand = OnHip,
                LeftHand = BodyRig.Mirror(OnHip, -1),
                Lean = -3,
                HeadNod = -5,
                HeadTurn = -6,
                ShouldersUp = 1,
            },
            4
        )
        {
            Life = 0.5f,
            Breaths = 1,
        },
        // The home loop is short: he is only settling between the things he does.
        new("loop_001", Home, 2) { Breaths = 1 },
        .. Gestures.All,
        .. HeldMotions.All,
        .. Steps.All,
        .. Chores.All,
    ];

    /// <summary>The asset key of a state's clip: "motion_" and its name, lower case, without spaces.</summary>
    public static string Key(string state) =>
        "motion_" + state.Replace(" ", "", StringComparison.Ordinal).ToLowerInvariant();
}
