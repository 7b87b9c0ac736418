namespace VRMorvane.Content.Models;

/// <summary>
/// The hand's measures in the bind pose: a palm lofted down the arm from the wrist, its back facing out and the
/// index finger forward, four fingers from its end and the thumb from its forward side near the wrist.
/// </summary>
internal sealed class HandLayout
{
    public const float PalmLength = 96;
    public const float HalfWidth = 42;
    public const float HalfThickness = 14;

    /// <summary>Each finger's length and its knuckle's place across the palm, index forward; the thumb is apart.</summary>
    private static readonly Dictionary<string, (float Length, float Across, float Start)> Measures = new()
    {
        ["Index"] = (80, 31.5f, -4),
        ["Middle"] = (88, 10.5f, 0),
        ["Ring"] = (82, -10.5f, -4),
        ["Pinky"] = (64, -31.5f, -12),
    };

    /// <summary>The hand's frame on one side: down the hand, out of its back, and forward across it.</summary>
    public static (Vector3 Down, Vector3 Out, Vector3 Across) Frame(float side) =>
        (BodyRig.Mirror(BodyRig.ArmDown, side), BodyRig.Mirror(BodyRig.ArmOut, side), Vector3.UnitZ);

    /// <summary>A point given in the hand's frame: along from the wrist, out of the back, and across.</summary>
    public static Vector3 At(float side, float along, float outward, float across)
    {
        var (down, @out, forward) = Frame(side);
        return BodyRig.Wrist(side) + down * along + @out * outward + forward * across;
    }

    /// <summary>The finger's three joints and its tip.</summary>
    public Vector3[] Joints(string finger, float side)
    {
        if (finger == "Thumb")
        {
            var root = At(side, 20, -4, 30);
            var direction = ThumbDirection(side);
            return [root, root + direction * 38, root + direction * 66, root + direction * 88];
        }
        var (length, across, start) = Measures[finger];
        var knuckle = At(side, PalmLength + start - 6, 0, across);
        var (down, _, _) = Frame(side);
        return
        [
            knuckle,
            knuckle + down * (length * 0.47f + 6),
            knuckle + down * (length * 0.77f + 6),
            knuckle + down * (length + 6),
        ];
    }

    /// <summary>How far the finger's first ring reaches past the palm's end.</summary>
    public static float Start(string finger) => Measures[finger].Start;

    public static float Radius(string finger) =>
        finger switch
        {
            "Thumb" => 11,
            "Pinky" => 8,
            _ => 9.5f,
        };

    public static Vector3 ThumbDirection(float side)
    {
        var (down, @out, across) = Frame(side);
        return Vector3.Normalize(down * 0.92f + across * 0.36f - @out * 0.18f);
    }
}
