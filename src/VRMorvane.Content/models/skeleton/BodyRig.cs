namespace VRMorvane.Content.Models;

/// <summary>
/// The boyfriend's skeleton, 1.78 m tall standing on y = 0 and facing +z, his right side at +x, with arms lowered
/// 35 degrees from his sides and fingers straight. The game's code reaches the bones by these names.
/// </summary>
internal static class BodyRig
{
    public const string Root = "morvane_root";
    public const float Height = 1780;

    /// <summary>Where the head model's origin goes: 13 mm below its chin, 237 mm under the top of the head.</summary>
    public static readonly Vector3 HeadOrigin = new(0, Height - 237, 0);

    /// <summary>Down the arm in the bind pose, for his right side.</summary>
    public static readonly Vector3 ArmDown = Vector3.Normalize(new Vector3(0.574f, -0.819f, 0));

    /// <summary>Across the arm, pointing up and out; the back of the hand faces this way and the palm the other.</summary>
    public static readonly Vector3 ArmOut = new(-ArmDown.Y, ArmDown.X, 0);

    public static readonly string[] Fingers = ["Thumb", "Index", "Middle", "Ring", "Pinky"];

    public static Vector3 UpperArm(float side) => new(160 * side, 1408, -12);

    public static Vector3 Elbow(float side) => UpperArm(side) + Mirror(ArmDown, side) * 290;

    public static Vector3 Wrist(float side) => Elbow(side) + Mirror(ArmDown, side) * 250;

    /// <summary>The point each eye turns about, in the head model's space.</summary>
    public static Vector3 EyeBone(float side) => new(32 * side, 92, 60);

    public static Vector3 HipJoint(float side) => new(84 * side, 925, -5);

    public static Vector3 Knee(float side) => new(84 * side, 500, 8);

    public static Vector3 Ankle(float side) => new(80 * side, 88, -12);

    public static Vector3 Ball(float side) => new(82 * side, 24, 135);

    public static string Prefix(float side) => side > 0 ? "R_" : "L_";

    /// <summary>A vector given for his right side, turned to the side asked for.</summary>
    public static Vector3 Mirror(Vector3 v, float side) => new(v.X * side, v.Y, v.Z);

    public static Rig Build(HandLayout hand)
    {
        var rig = new Rig();
        rig.Add(Root, null, Vector3.Zero);
        rig.Add("Hips", Root, new Vector3(0, 960, -8));
        rig.Add("Spine", "Hips", new Vector3(0, 1060, -12));
        rig.Add("Spine1", "Spine", new Vector3(0, 1180, -14));
        rig.Add("Spine2", "Spine1", new Vector3(0, 1300, -16));
        rig.Add("Neck", "Spine2", new Vector3(0, 1470, -24));
        rig.Add("Head", "Neck", HeadOrigin + new Vector3(0, 30, -10));
        rig.Add("HeadMount", "Head", HeadOrigin);
        rig.Add("J_eye_core", "Head", HeadOrigin + new Vector3(0, 92, 60));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var p = Prefix(side);
            rig.Add($"J_eye_{p[0]}_idou", "J_eye_core", HeadOrigin + EyeBone(side));
            rig.Add($"J_eye_{p[0]}", $"J_eye_{p[0]}_idou", HeadOrigin + EyeBone(side));
        }
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var p = Prefix(side);
            rig.Add($"{p}Shoulder", "Spine2", new Vector3(30 * side, 1440, -20));
            rig.Add($"{p}UpperArm", $"{p}Shoulder", UpperArm(side));
            rig.Add($"{p}ForeArm", $"{p}UpperArm", Elbow(side));
            rig.Add($"{p}ForeArmRoll3", $"{p}ForeArm", Vector3.Lerp(Elbow(side), Wrist(side), 0.75f));
            rig.Add($"{p}Hand", $"{p}ForeArm", Wrist(side));
            foreach (var finger in Fingers)
            {
                var joints = hand.Joints(finger, side);
                var parent = $"{p}Hand";
                for (var j = 0; j < 3; j++)
                {
                    var name = $"{p}Hand{finger}{j + 1}";
                    rig.Add(name, parent, joints[j]);
                    parent = name;
                }
            }
        }
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var p = Prefix(side);
            rig.Add($"{p}UpLeg", "Hips", HipJoint(side));
            rig.Add($"{p}Leg", $"{p}UpLeg", Knee(side));
            rig.Add($"{p}Foot", $"{p}Leg", Ankle(side));
            rig.Add($"{p}Toe", $"{p}Foot", Ball(side));
        }
        return rig;
    }
}
