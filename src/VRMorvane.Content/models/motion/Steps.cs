namespace VRMorvane.Content.Models;

/// <summary>
/// His feet going somewhere: a walk on the spot whose ground carries him forward, so a foot on the ground stays
/// where it was put, and a turn about on the spot in four small steps that ends facing the other way and stays.
/// </summary>
internal static class Steps
{
    /// <summary>How far one foot travels back under him while it is down, in millimetres, and one step's time.</summary>
    public const float Stride = 380;
    public const float StepTime = 0.55f;

    private const float Lift = 55;

    public static IReadOnlyList<BodyMotion> All { get; } =
    [
        new("walk", BodyMotions.Home with { Weight = 0, Shift = 14, HipTilt = 2.5f }, 4 * StepTime)
        {
            Life = 0.4f,
            Breaths = 1,
            Act = static (t, s) => Walking(s, t),
        },
        new("turn", BodyMotions.Home, 2.0f)
        {
            Loops = false,
            Life = 0.5f,
            Breaths = 1,
            Act = static (t, s) => Turning(s, t),
        },
    ];

    private static Stance Walking(Stance s, float t)
    {
        // Each foot is down for one step, carried back at the ground's speed, then lifted through to the front.
        (Vector3 Place, float Down) Foot(float phase)
        {
            phase -= MathF.Floor(phase);
            if (phase < 0.5f)
                return (new Vector3(0, 0, Stride * (0.5f - 2 * phase)), 1);
            var u = 2 * phase - 1;
            return (new Vector3(0, Lift * MathF.Sin(MathF.PI * u), Stride * (Beat.Ease(u) - 0.5f)), 0);
        }
        var cycle = t / (2 * StepTime);
        var (right, _) = Foot(cycle);
        var (left, _) = Foot(cycle + 0.5f);
        // Over the foot that is down, highest as it passes under him; arms and chest swing against the legs.
        var over = MathF.Sin(MathF.Tau * cycle);
        return s with
        {
            Travel = new Vector3(0, 0, Stride / StepTime * t),
            RightFoot = new Vector3(4, 0, 0) + right,
            LeftFoot = new Vector3(-4, 0, 0) + left,
            RightToesOut = 6,
            LeftToesOut = 6,
            Weight = over,
            Drop = 32 + 10 * MathF.Cos(MathF.Tau * 2 * cycle),
            ArmSwing = -14 * MathF.Sin(MathF.Tau * cycle + MathF.PI / 2),
            ChestTurn = 4 * MathF.Sin(MathF.Tau * cycle + MathF.PI / 2),
            HipTurn = -5 * MathF.Sin(MathF.Tau * cycle + MathF.PI / 2),
            Lean = 2,
        };
    }

    /// <summary>Which foot steps when, and how far round it is put down.</summary>
    private static readonly (float Side, float Start, float End, float Facing)[] TurnSteps =
    [
        (1, 0.15f, 0.6f, 60),
        (-1, 0.5f, 0.95f, 120),
        (1, 0.85f, 1.3f, 180),
        (-1, 1.2f, 1.65f, 180),
    ];

    private static Stance Turning(Stance s, float t)
    {
        (Vector3 Offset, float Heading) Foot(float side)
        {
            var home = BodyRig.Ankle(side) + (side > 0 ? s.RightFoot : s.LeftFoot);
            var (from, to, share) = (0f, 0f, 0f);
            foreach (var step in TurnSteps)
            {
                if (step.Side != side)
                    continue;
                if (t >= step.End)
                    from = to = step.Facing;
                else if (t > step.Start)
                {
                    to = step.Facing;
                    share = (t - step.Start) / (step.End - step.Start);
                    break;
                }
                else
                    break;
            }
            var facing = Beat.Between(from, to, Beat.Ease(share));
            Vector3 Round(float degrees) =>
                Vector3.Transform(home, Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180));
            var place =
                Vector3.Lerp(Round(from), Round(to), Beat.Ease(share))
                + new Vector3(0, Lift * MathF.Sin(MathF.PI * share), 0);
            return (place - BodyRig.Ankle(side), facing);
        }
        var (right, rightHeading) = Foot(1);
        var (left, leftHeading) = Foot(-1);
        // The head looks round first, then the chest, then the hips.
        var body = 180 * Beat.Rise(t, 0.1f, 1.6f);
        var head = 180 * Beat.Rise(t, 0.0f, 1.3f);
        return s with
        {
            Facing = body,
            RightFoot = right,
            LeftFoot = left,
            RightFootHeading = rightHeading,
            LeftFootHeading = leftHeading,
            HeadTurn = s.HeadTurn + Math.Clamp(head - body, -30, 30),
            ChestTurn = s.ChestTurn + Math.Clamp(0.5f * (head - body), -15, 15),
        };
    }
}
