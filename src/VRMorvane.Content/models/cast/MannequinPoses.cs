namespace VRMorvane.Content.Models;

/// <summary>
/// The mannequin's poses, each a still clip keyed by its state: "T" with the arms out level, "I" with them down by
/// the sides, "A1" and "A2" part way down, and "Static", standing at ease as the boyfriend does.
/// </summary>
internal static class MannequinPoses
{
    public static string Key(string pose) => "motion_mannequin_" + pose.ToLowerInvariant();

    public static IReadOnlyList<BodyMotion> All { get; } =
    [
        Still("T", Square(armsDown: -55)),
        Still("I", Square(armsDown: 31)),
        Still("A1", Square(armsDown: -12)),
        Still("A2", Square(armsDown: 4)),
        Still("Static", new Stance()),
    ];

    /// <summary>
    /// Square on both feet, the hips level, the arms straight, turned down by the given angle from the bind pose's
    /// (which holds them 55 degrees below level): -55 is level, 31 is by the sides.
    /// </summary>
    private static Stance Square(float armsDown) =>
        new()
        {
            Weight = 0,
            Shift = 0,
            Drop = 0,
            HipTilt = 0,
            RightFoot = Vector3.Zero,
            LeftFoot = Vector3.Zero,
            RightToesOut = 4,
            LeftToesOut = 4,
            ArmsDown = armsDown,
            ArmsForward = 0,
            Elbows = 2,
            Curl = 0.3f,
        };

    private static BodyMotion Still(string name, Stance stance) => new(name, stance, 1) { Life = 0, Breaths = 0 };
}
