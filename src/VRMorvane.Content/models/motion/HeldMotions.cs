namespace VRMorvane.Content.Models;

/// <summary>
/// Things he goes into, stays in a while and comes out of: thinking, shy, arms crossed, and sitting on a chair. Each
/// is three clips, its name with "_in", "_loop" and "_out": into it from his home stance, held and alive, and back.
/// A part that follows comes the same way a little later than the part it follows.
/// </summary>
internal static class HeldMotions
{
    /// <summary>Seat height of the chair he sits on, in millimetres.</summary>
    public const float SeatHeight = 450;

    /// <summary>How far back of his standing place his hips come down over the seat.</summary>
    public const float SeatBack = 290;

    /// <summary>A held stance: the home stance taken a share of the way there, the share given for a delay.</summary>
    private delegate Stance Held(Stance home, Func<float, float> share, float time);

    public static IReadOnlyList<BodyMotion> All { get; } =
    [
        .. Group("think", Thinking, 1.1f, 4, 0.9f),
        .. Group("shy", Shy, 1.0f, 3, 0.9f),
        .. Group("arms_cross", ArmsCrossed, 1.1f, 4, 0.9f),
        .. Group("sit", Sitting, 1.8f, 4, 1.6f),
    ];

    private static Stance Thinking(Stance s, Func<float, float> share, float t)
    {
        var hand = share(0);
        var head = share(0.2f);
        return s with
        {
            RightHand = new(45, 1452, 140),
            RightHandWeight = hand,
            RightGrip = new(new(-0.3f, 0.8f, -0.2f), new(0.4f, 0, 1), new(0.2f, -1, 0.2f)),
            // The other arm across his waist, holding up the thinking one's elbow.
            LeftHand = new(-30, 1185, 150),
            LeftHandWeight = share(0.1f),
            LeftGrip = new(new(-1, 0, 0.1f), new(0, 0.2f, 1), new(1, -0.6f, -0.2f)),
            Curl = Beat.Between(s.Curl, 1.35f, hand),
            HeadTilt = s.HeadTilt + (6 + 2 * MathF.Sin(MathF.Tau * t / 4)) * head,
            HeadNod = s.HeadNod + 4 * head,
            HeadTurn = s.HeadTurn - (8 + 3 * MathF.Sin(MathF.Tau * t / 4 + 1)) * head,
            Weight = Beat.Between(s.Weight, -0.6f, share(0.05f)),
        };
    }

    private static Stance Shy(Stance s, Func<float, float> share, float t)
    {
        var hand = share(0);
        var head = share(0.15f);
        // A small rub at the back of his head while he holds it.
        var rub = 8 * MathF.Sin(MathF.Tau * 2 * t / 3) * hand;
        return s with
        {
            RightHand = new(108 + rub, 1665, -72),
            RightHandWeight = hand,
            RightGrip = new(new(-0.4f, 0.8f, -0.3f), new(1, 0.2f, 0.3f), new(0.5f, 0.2f, 0.8f)),
            Curl = Beat.Between(s.Curl, 0.6f, hand),
            HeadNod = s.HeadNod + 9 * head,
            HeadTilt = s.HeadTilt - 7 * head,
            HeadTurn = s.HeadTurn - 16 * head,
            ShouldersUp = s.ShouldersUp + 4 * share(0.05f),
            Slump = s.Slump + 3 * share(0.1f),
        };
    }

    private static Stance ArmsCrossed(Stance s, Func<float, float> share, float t) =>
        s with
        {
            // His right forearm over his left, each hand tucked at the other arm.
            RightHand = new(-112, 1250, 205),
            RightHandWeight = share(0),
            RightGrip = new(new(-0.7f, -0.3f, -0.65f), new(0, 0.3f, 1), new(1, -0.6f, -0.1f)),
            LeftHand = new(116, 1200, 182),
            LeftHandWeight = share(0.08f),
            LeftGrip = new(new(-0.7f, -0.3f, -0.6f), new(0, 0.3f, 1), new(1, -0.6f, -0.1f)),
            Lean = s.Lean - 1.5f * share(0.1f),
            HeadNod = s.HeadNod - 3 * share(0.2f),
            HeadTurn = s.HeadTurn + (5 + 2 * MathF.Sin(MathF.Tau * t / 4)) * share(0.2f),
            ShouldersUp = s.ShouldersUp + 2 * share(0.1f),
            Shift = Beat.Between(s.Shift, 26, share(0.05f)),
        };

    /// <summary>Down onto a seat behind him, feet where they stood, leaning over them on the way down.</summary>
    private static Stance Sitting(Stance s, Func<float, float> share, float t)
    {
        var hips = share(0);
        var hands = share(0.2f);
        return s with
        {
            HipsForward = s.HipsForward - SeatBack * hips,
            // The hip joints come to rest 90 above the seat, where he sits on it.
            Drop = Beat.Between(s.Drop, BodyRig.HipJoint(1).Y - (SeatHeight + 90), hips),
            Lean = s.Lean + 32 * MathF.Sin(MathF.PI * share(0.05f)) + 3 * hips,
            HeadNod = s.HeadNod - 10 * MathF.Sin(MathF.PI * share(0.15f)) + 2 * share(0.2f),
            Shift = Beat.Between(s.Shift, 0, hips),
            HipTilt = Beat.Between(s.HipTilt, 0, hips),
            RightHand = new(120, 590, -70),
            LeftHand = new(-125, 590, -60),
            RightHandWeight = hands,
            LeftHandWeight = hands,
            RightGrip = new(new(0, -0.15f, 1), new(0.2f, 1, 0), new(0.6f, 0, -0.8f)),
            LeftGrip = new(new(0, -0.15f, 1), new(0.2f, 1, 0), new(0.6f, 0, -0.8f)),
            HeadTurn = s.HeadTurn + 6 * MathF.Sin(MathF.Tau * t / 4) * hips,
        };
    }

    private static IEnumerable<BodyMotion> Group(
        string name,
        Held held,
        float inLength,
        float loopLength,
        float outLength
    )
    {
        const float latest = 0.25f;
        yield return new($"{name}_in", BodyMotions.Home, inLength)
        {
            Loops = false,
            Act = (t, s) => held(s, lag => Beat.Rise(t, lag, inLength - latest + lag), 0),
        };
        yield return new($"{name}_loop", BodyMotions.Home, loopLength) { Act = (t, s) => held(s, static _ => 1, t) };
        yield return new($"{name}_out", BodyMotions.Home, outLength)
        {
            Loops = false,
            Act = (t, s) => held(s, lag => 1 - Beat.Rise(t, lag, outLength - latest + lag), 0),
        };
    }
}
