namespace VRMorvane.Tests.Chara;

/// <summary>
/// A character cut down to what the eye motion touches, with the template's names: root / body / Neck / Head /
/// J_eye_core / J_eye_L_idou / J_eye_L (and _R), and face (face animator with a base, a blink and a lip layer) /
/// P_face, P_matsuge carrying the lid and mouth shapes. It stands at <paramref name="at"/> facing +z.
/// </summary>
internal sealed class StandInChara
{
    public const int BlinkLayer = 1;

    public StandInChara(Vector3 at = default, string name = "Chara")
    {
        Root = SceneObject.Create(name);
        Root.Transform.LocalPosition = at;
        var body = SceneObject.Create("body", Root.Transform);
        Neck = Bone("Neck", body.Transform, new Vector3(0, 1.5f, 0));
        Head = Bone("Head", Neck, new Vector3(0, 0.1f, 0));
        EyeCore = Bone("J_eye_core", Head, new Vector3(0, 0.05f, 0.08f));
        EyeL = Bone("J_eye_L", Bone("J_eye_L_idou", EyeCore, new Vector3(-0.03f, 0, 0)), Vector3.Zero);
        EyeR = Bone("J_eye_R", Bone("J_eye_R_idou", EyeCore, new Vector3(0.03f, 0, 0)), Vector3.Zero);

        var face = SceneObject.Create("face", Root.Transform);
        FaceAnimator = face.Add(new Animator { Controller = FaceController() });
        Face = Skin("P_face", face, "FACIAL1.eyeBlink_L", "FACIAL1.eyeBlink_R", "FACIAL3.mouth_a");
        Lashes = Skin("P_matsuge", face, "FACIAL_MATUGE.eyeBlink_L", "FACIAL_MATUGE.eyeBlink_R");
    }

    public SceneObject Root { get; }
    public Transform Neck { get; }
    public Transform Head { get; }
    public Transform EyeCore { get; }
    public Transform EyeL { get; }
    public Transform EyeR { get; }
    public Animator FaceAnimator { get; }
    public SkinnedMeshRenderer Face { get; }
    public SkinnedMeshRenderer Lashes { get; }

    /// <summary>A point far off in that direction from the eyes, so that which eye looks makes no difference.</summary>
    public Vector3 Far(float yaw, float pitch) =>
        EyeCore.Position + Qem.Utility.VectorUtility.Vector3_FromYawPitch(yaw, pitch) * 1000;

    private static Transform Bone(string name, Transform parent, Vector3 at)
    {
        var bone = SceneObject.Create(name, parent).Transform;
        bone.LocalPosition = at;
        return bone;
    }

    private static SkinnedMeshRenderer Skin(string name, SceneObject parent, params string[] shapes)
    {
        var mesh = new Mesh(name) { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY] };
        foreach (var shape in shapes)
            mesh.AddBlendShape(new BlendShape(shape, [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ]));
        return SceneObject.Create(name, parent.Transform).Add(new SkinnedMeshRenderer { SharedMesh = mesh });
    }

    private static AnimatorController FaceController() =>
        new("face")
        {
            Layers =
            [
                new AnimatorLayer("Base") { States = [new AnimatorState("Facial_Normal")] },
                new AnimatorLayer("Blink") { DefaultWeight = 0, States = [new AnimatorState("Close")] },
                new AnimatorLayer("Lip") { DefaultWeight = 0, States = [new AnimatorState("Mouth")] },
            ],
        };
}
