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
    public const string HomeStay = "HomeStay_Loop";
    public const string BlinkState = "Blink";
    public const string LipState = "LipSync";

    public const int ExpressionLayer = 0;
    public const int BlinkLayer = 1;
    public const int LipLayer = 2;

    public const string SmileShape = "FACIAL2.smile";
    public const string AngerShape = "FACIAL2.anger";
    public const string SadShape = "FACIAL2.sad";
    public const string MouthShape = "FACIAL3.mouth_a";

    /// <summary>How long one open-and-close of the mouth takes, seconds: about a syllable.</summary>
    public const float FlapTime = 0.24f;

    private static readonly string[] FaceExpressions = [SmileShape, AngerShape, SadShape];

    public static AnimatorController Create()
    {
        var expressions = new AnimatorLayer("Facial")
        {
            States =
            [
                new AnimatorState(Normal, Expression(Normal, null)),
                new AnimatorState(Smile, Expression(Smile, SmileShape)),
                new AnimatorState(Anger, Expression(Anger, AngerShape)),
                new AnimatorState(Sad, Expression(Sad, SadShape)),
                new AnimatorState(HomeStay, Expression(HomeStay, SmileShape, 35)),
            ],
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
    /// An expression holds its shape on the face and the lashes and every other expression at 0, so that moving
    /// from one state to another crosses over instead of adding up.
    /// </summary>
    private static AnimationClip Expression(string name, string? shape, float weight = 100)
    {
        var clip = new AnimationClip(name) { Loop = true };
        foreach (var expression in FaceExpressions)
        {
            var value = expression == shape ? weight : 0;
            clip.SetKeys(FaceMesh, AnimatedProperty.BlendShape(expression), (0, value), (1, value));
            clip.SetKeys(LashMesh, AnimatedProperty.BlendShape(expression), (0, value), (1, value));
        }
        return clip;
    }

    private static AnimationClip Blink()
    {
        var clip = new AnimationClip(BlinkState) { Loop = true };
        foreach (var (mesh, prefix) in new[] { (FaceMesh, "FACIAL1."), (LashMesh, "FACIAL_MATUGE.") })
        foreach (var side in new[] { "L", "R" })
            clip.SetKeys(mesh, AnimatedProperty.BlendShape($"{prefix}eyeBlink_{side}"), (0, 100), (1, 100));
        return clip;
    }

    private static AnimationClip Flap()
    {
        var clip = new AnimationClip(LipState) { Loop = true };
        clip.SetKeys(
            FaceMesh,
            AnimatedProperty.BlendShape(MouthShape),
            (0, 15),
            (FlapTime * 0.45f, 100),
            (FlapTime, 15)
        );
        return clip;
    }
}
