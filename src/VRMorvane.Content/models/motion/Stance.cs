namespace VRMorvane.Content.Models;

/// <summary>
/// How he stands, in a few measures a director would give: where his weight is, how his hips and chest are set,
/// where his feet are planted, how his arms hang or where his hands rest, and how far his fingers curl. Angles in
/// degrees, distances in millimetres; "out" means away from his middle on that side.
/// </summary>
internal sealed record Stance
{
    /// <summary>Which leg holds him: +1 his right, -1 his left, between for both.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>How far the hips slide over the standing leg, and how far they sink so the knees stay soft.</summary>
    public float Shift { get; init; } = 22;
    public float Drop { get; init; } = 7;

    /// <summary>The hip over the standing leg raised by this much; the chest leans back against it.</summary>
    public float HipTilt { get; init; } = 4;
    public float HipTurn { get; init; }

    /// <summary>How far the hips stand forward of their place (negative sits him back, over a seat behind him).</summary>
    public float HipsForward { get; init; }

    /// <summary>How far his whole body has turned about the vertical, from facing +z towards his right.</summary>
    public float Facing { get; init; }

    /// <summary>Where the ground has carried him, reported to the animator's object rather than drawn.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Forward from the waist (negative leans back), and a slump of the upper back.</summary>
    public float Lean { get; init; }
    public float Slump { get; init; }
    public float ChestTurn { get; init; }

    public float HeadTilt { get; init; }
    public float HeadTurn { get; init; }
    public float HeadNod { get; init; }

    /// <summary>Each ankle's place relative to where it stands in the bind pose, and how far the toes turn out.</summary>
    public Vector3 RightFoot { get; init; } = new(4, 0, -4);
    public Vector3 LeftFoot { get; init; } = new(-14, 0, 34);
    public float RightToesOut { get; init; } = 6;
    public float LeftToesOut { get; init; } = 14;

    /// <summary>Which way each foot points, in degrees from +z towards his right, on top of the toes turned out.</summary>
    public float RightFootHeading { get; init; }
    public float LeftFootHeading { get; init; }

    /// <summary>A hand that rests somewhere (in the root's space, millimetres) instead of hanging.</summary>
    public Vector3? RightHand { get; init; }
    public Vector3? LeftHand { get; init; }

    /// <summary>How far a placed hand has gone from hanging (0) to its place (1).</summary>
    public float RightHandWeight { get; init; } = 1;
    public float LeftHandWeight { get; init; } = 1;

    /// <summary>How a resting hand is held, if not as it lies along his hip.</summary>
    public Grip? RightGrip { get; init; }
    public Grip? LeftGrip { get; init; }

    /// <summary>Where a resting hand's elbow points, in the root's space.</summary>
    public Vector3 ElbowPole { get; init; } = new(0.6f, 0, -0.8f);

    /// <summary>Which way a resting hand's fingers point, for his right side.</summary>
    public Vector3 RestFingers { get; init; } = Vector3.Normalize(new Vector3(-0.15f, -0.75f, 0.65f));

    /// <summary>For a hanging arm: how far it comes down to his side, forward, and how soft the elbow is.</summary>
    public float ArmsDown { get; init; } = 27;
    public float ArmsForward { get; init; } = 4;
    public float Elbows { get; init; } = 16;

    /// <summary>A hanging right arm swung forward by this much, the left one back by as much, as walking swings them.</summary>
    public float ArmSwing { get; init; }
    public float Curl { get; init; } = 1;
    public float ShouldersUp { get; init; }
}
