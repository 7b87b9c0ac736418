namespace VRMorvane.Chara;

/// <summary>
/// The boyfriend's face animator controller, built in code from the head's shape names. Layer 0 holds the
/// expressions, layer 1 shuts both lids (the blink sets its weight), layer 2 flaps the mouth in a loop (lip motion
/// sets its weight). Both upper layers start at weight 0, so the face rests until they are driven.
/// </summary>
public static class MorvaneFaceController
{
    public const string FaceMesh = "P_face";
    public const string LashMesh = "P_matsuge";

    public const string Normal = "Facial_Normal";
    public const string Smile = "Facial_Smile00";
    public const string Anger = "Facial_Anger00";
    public const string Sad = "Facial_Sad00";
    public const string Laugh = "Facial_Laugh00";
    public const string Surprise = "Facial_Surprise00";
    public const string Shy = "Facial_Shy00";
    public const string Wink = "Facial_Wink00";
    public const string HomeStay = "HomeStay_Loop";
    public const string Base = "qv_ex_mrv99_base";
    public const string BlinkState = "Blink";
    public const string LipState = "LipSync";

    public const int ExpressionLayer = 0;
    public const int BlinkLayer = 1;
    public const int LipLayer = 2;

    public const string SmileShape = "FACIAL2.smile";
    public const string AngerShape = "FACIAL2.anger";
    public const string SadShape = "FACIAL2.sad";
    public const string LaughShape = "FACIAL2.laugh";
    public const string SurpriseShape = "FACIAL2.surprise";
    public const string ShyShape = "FACIAL2.shy";
    public const string WinkShape = "FACIAL2.wink";

    /// <summary>The cheeks' colour, on the face alone: the lashes have no such shape.</summary>
    public const string BlushShape = "FACIAL2.blush";
    public const string MouthShape = "FACIAL3.mouth_a";

    /// <summary>How long one open-and-close of the mouth takes, seconds: about a syllable.</summary>
    public const float FlapTime = 0.24f;

    private const string FaceBlink = "FACIAL1.eyeBlink_";
    private const string LashBlink = "FACIAL_MATUGE.eyeBlink_";

    /// <summary>What each expression state holds: shapes and their weights, and which lids it keeps shut.</summary>
    private sealed record Look(
        string State,
        (string Shape, float Weight)[] Shapes,
        bool LeftShut = false,
        bool RightShut = false
    );

    private static readonly Look[] Looks =
    [
        new(Normal, []),
        new(Smile, [(SmileShape, 100)]),
        new(Anger, [(AngerShape, 100)]),
        new(Sad, [(SadShape, 100)]),
        // The laugh and the wink close their lids with the blink shapes and bend them into arcs with their own,
        // so a blink over them leaves the eyes as they are.
        new(Laugh, [(LaughShape, 100)], LeftShut: true, RightShut: true),
        new(Surprise, [(SurpriseShape, 100)]),
        new(Shy, [(ShyShape, 100), (BlushShape, 100)]),
        new(Wink, [(WinkShape, 100)], LeftShut: true),
        new(HomeStay, [(SmileShape, 35)]),
        // Where a scene leaves him when it is over: at ease, the trace of a smile.
        new(Base, [(SmileShape, 18)]),
    ];

    /// <summary>The expression layer's states, in order; the first is the default.</summary>
    public static IReadOnlyList<string> StateNames { get; } = [.. Looks.Select(static look => look.State)];

    /// <summary>The expression shapes of the face, which every expression state sets (most of them to 0).</summary>
    private static readonly string[] FaceShapes =
    [
        SmileShape,
        AngerShape,
        SadShape,
        LaughShape,
        SurpriseShape,
        ShyShape,
        WinkShape,
        BlushShape,
    ];

    public static AnimatorController Create()
    {
        var expressions = new AnimatorLayer("Facial")
        {
            States = [.. Looks.Select(static look => new AnimatorState(look.State, Expression(look)))],
            DefaultState = Normal,
        };
        var blink = new AnimatorLayer("Blink") { DefaultWeight = 0, States = [new AnimatorState(BlinkState, Blink())] };
        var lips = new AnimatorLayer("LipSync")
        {
            DefaultWeight = 0,
            States = [new AnimatorState(LipState, Flap()) { Loop = true }],
        };
        return new AnimatorController("MorvaneFace") { Layers = [expressions, blink, lips] };
    }

    /// <summary>
    /// An expression holds its shapes on the face and the lashes and every other expression at 0, so that moving
    /// from one state to another crosses over instead of adding up. It holds the lids too, open unless it shuts
    /// them; the blink layer above lerps them shut from there.
    /// </summary>
    private static AnimationClip Expression(Look look)
    {
        var clip = new AnimationClip(look.State) { Loop = true };
        foreach (var shape in FaceShapes)
        {
            var value = look.Shapes.FirstOrDefault(s => s.Shape == shape).Weight;
            Hold(clip, FaceMesh, shape, value);
            if (shape != BlushShape)
                Hold(clip, LashMesh, shape, value);
        }
        foreach (var (side, shut) in new[] { ("L", look.LeftShut), ("R", look.RightShut) })
        {
            Hold(clip, FaceMesh, FaceBlink + side, shut ? 100 : 0);
            Hold(clip, LashMesh, LashBlink + side, shut ? 100 : 0);
        }
        return clip;
    }

    private static void Hold(AnimationClip clip, string mesh, string shape, float value) =>
        clip.SetKeys(mesh, AnimatedProperty.BlendShape(shape), (0, value), (1, value));

    private static AnimationClip Blink()
    {
        var clip = new AnimationClip(BlinkState) { Loop = true };
        foreach (var (mesh, prefix) in new[] { (FaceMesh, FaceBlink), (LashMesh, LashBlink) })
        foreach (var side in new[] { "L", "R" })
            clip.SetKeys(mesh, AnimatedProperty.BlendShape(prefix + side), (0, 100), (1, 100));
        return clip;
    }

    /// <summary>
    /// Two syllables a loop, the second a little smaller, so that speech does not beat like a clock.
    /// </summary>
    private static AnimationClip Flap()
    {
        var clip = new AnimationClip(LipState) { Loop = true };
        clip.SetKeys(
            FaceMesh,
            AnimatedProperty.BlendShape(MouthShape),
            (0, 15),
            (FlapTime * 0.45f, 100),
            (FlapTime, 20),
            (FlapTime * 1.4f, 72),
            (FlapTime * 1.85f, 15)
        );
        return clip;
    }
}
