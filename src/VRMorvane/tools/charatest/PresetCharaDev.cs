using VRMorvane.Chara;

namespace VRMorvane.Develop;

/// <summary>
/// What preset development works on: the names of the face model's meshes, its facial blend shapes and its eye-move
/// bones, and the characters with their customisation data and equipment that a preset scene holds.
/// </summary>
public sealed class PresetCharaDev : Component
{
    public static readonly string[] arrowFaceMesheNames = ["P_eyes", "P_face", "P_matsuge"];
    public const string facialBlendShapeName = "FACIAL";
    public static readonly string[] blinkBlendShapeNames = ["eyeBlink_L", "eyeBlink_R"];
    public static readonly string[] arrowFaceTransformNames = ["J_eye_L_idou", "J_eye_R_idou"];

    /// <summary>One character of the preset scene.</summary>
    public sealed class Set
    {
        public SceneObject? charaRoot;
        public TextAsset? customData;
        public Equipment[] equipments = [];
    }

    public Set[] sets = [];
}
