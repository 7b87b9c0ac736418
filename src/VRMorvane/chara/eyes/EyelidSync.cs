using Qem.Utility;

namespace VRMorvane.Chara;

/// <summary>
/// Closes the lids as the eyes look down, after the frame's animation and eye turns. It overwrites the blink's lid
/// shapes, so characters carry it disabled and only the making scene turns it on. It looks only below
/// <see cref="root"/>, so that two characters in one scene never drive each other's lids.
/// </summary>
public sealed class EyelidSync : Component
{
    public const string EYE_TRANSFORM_NAME_L = "J_eye_L";
    public const string EYE_TRANSFORM_NAME_R = "J_eye_R";
    public const string FACE_MESH_NAME = "P_face";
    public const string FACE_BLENDSHAPE_L = "FACIAL1.eyeBlink_L";
    public const string FACE_BLENDSHAPE_R = "FACIAL1.eyeBlink_R";
    public const string EYELID_MESH_NAME = "P_matsuge";
    public const string EYELID_BLENDSHAPE_L = "FACIAL_MATUGE.eyeBlink_L";
    public const string EYELID_BLENDSHAPE_R = "FACIAL_MATUGE.eyeBlink_R";

    /// <summary>The character's root; this object when unset.</summary>
    public Transform? root;

    /// <summary>Lid weight, 0 to 100, over eye pitch in degrees (positive looks down).</summary>
    public Curve syncCurve = new(new Curve.Key(0, 100), new Curve.Key(5, 90), new Curve.Key(10, 80));

    private Transform? eyeL;
    private Transform? eyeR;
    private BlendShapeSet[] blendShapesL = [];
    private BlendShapeSet[] blendShapesR = [];

    /// <summary>One lid shape: a mesh and the index of the shape in it.</summary>
    [Copied]
    public sealed class BlendShapeSet
    {
        public SkinnedMeshRenderer? skin;
        public int blendShapeID = -1;
    }

    /// <summary>
    /// Open looking straight or up, closing gradually as the eyes look down: what a character should carry, since
    /// the constructed curve shuts the lids looking straight.
    /// </summary>
    public static Curve LookDownCurve() =>
        new(new Curve.Key(0, 0, 0, 1.2f), new Curve.Key(20, 24, 1.2f, 1.2f), new Curve.Key(45, 50, 0.8f, 0));

    protected override void OnCreated() => Find();

    // Also when turned on later, since the face may have been built after this was made.
    protected override void OnEnabled() => Find();

    protected override void OnLateUpdate()
    {
        Follow(eyeL, blendShapesL);
        Follow(eyeR, blendShapesR);
    }

    private void Find()
    {
        var under = root.IsAlive() ? root : Transform;
        eyeL = Transform_Utility.FindTransform(under, EYE_TRANSFORM_NAME_L);
        eyeR = Transform_Utility.FindTransform(under, EYE_TRANSFORM_NAME_R);
        var face = Transform_Utility.FindTransform(under, FACE_MESH_NAME)?.Object.Get<SkinnedMeshRenderer>();
        var lashes = Transform_Utility.FindTransform(under, EYELID_MESH_NAME)?.Object.Get<SkinnedMeshRenderer>();
        blendShapesL = [Set(face, FACE_BLENDSHAPE_L), Set(lashes, EYELID_BLENDSHAPE_L)];
        blendShapesR = [Set(face, FACE_BLENDSHAPE_R), Set(lashes, EYELID_BLENDSHAPE_R)];
    }

    private static BlendShapeSet Set(SkinnedMeshRenderer? skin, string shape) =>
        new() { skin = skin, blendShapeID = skin?.SharedMesh?.BlendShapeIndex(shape) ?? -1 };

    private void Follow(Transform? eye, BlendShapeSet[] sets)
    {
        if (!eye.IsAlive())
            return;
        var pitch = Maths.DeltaAngle(0, eye.LocalEulerAngles.X);
        var weight = Math.Clamp(syncCurve.Evaluate(pitch), 0, 100);
        foreach (var set in sets)
        {
            if (
                set.skin.IsAlive()
                && set.blendShapeID >= 0
                && set.blendShapeID < set.skin.SharedMesh?.BlendShapes.Count
            )
                set.skin.SetBlendShapeWeight(set.blendShapeID, weight);
        }
    }
}
