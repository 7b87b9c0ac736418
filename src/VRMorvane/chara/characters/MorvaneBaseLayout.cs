using Qem.Utility;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// Wires the boyfriend's template in code. The model (built-in "Morvane/MorvaneBase") holds only the tree: the
/// costume mount, the body's skeleton and the face's meshes; each character is a copy of it with its components
/// added before it is first placed, so that the character is created fully wired. Side characters and the mannequin
/// are wired the same way from models of their own on the same tree.
/// </summary>
public static class MorvaneBaseLayout
{
    public const string ModelPath = "Morvane/MorvaneBase";

    /// <summary>The render layer of every object of a character.</summary>
    public const int CharaLayer = 9;

    public const string BodyName = "body";
    public const string FaceName = "face";
    public const string RootBoneName = "morvane_root";
    public const string FaceSkinName = "P_face";
    public const string EyesName = "P_eyes";
    public const string EyeCoreName = "J_eye_core";
    private const float EyeYawLimit = 18;

    /// <summary>The face controller's layer that holds both lids shut; the blink sets its weight.</summary>
    public const int BlinkLayer = 1;

    private const float MuscleRelief = 1.8f;
    public const string BodySkinMaterialName = Wear.BODY_MATERIAL;

    /// <summary>A new boyfriend at the top of the active scene.</summary>
    public static MorvaneChara CreateMorvane(ModelAsset model)
    {
        var root = CopyTree(model);
        var chara = Wire(root, root.Add(new MorvaneChara()));
        chara.faceSkin = Find<Renderer>(root, FaceSkinName);
        chara.eyeRenderer = Find<Renderer>(root, EyesName);
        WireFace(root, chara);
        chara.voiceSource = root.Add<AudioSource>();
        return Place(root, chara);
    }

    /// <summary>
    /// A new side character. Its model is a whole person on the boyfriend's skeleton, face, hair and clothes built
    /// in, whose top node carries the character; its own bare skin is the body material that garments put on later
    /// receive, and its hair's springs keep out of its own colliders. The copy remembers its model, which it gives back
    /// when it is destroyed.
    /// </summary>
    /// <exception cref="InvalidOperationException">The model carries no side character.</exception>
    public static SubChara CreateSubChara(ModelAsset model)
    {
        var root = CopyTree(model);
        if (root.Get<SubChara>() is not { } chara)
        {
            root.DestroyNow();
            throw new InvalidOperationException($"The model {model.Name} carries no side character.");
        }
        Wire(root, chara);
        WireFace(root, chara);
        // The hair's springs and colliders are on the model's own skeleton, with no item's merge to wire them.
        CharaSprings.Wire(root, [root]);
        chara.voiceSource = root.Add<AudioSource>();
        root.Add(new ModelSource { Model = model });
        return Place(root, chara);
    }

    /// <summary>The face's animator with the blink, the look-at and the (disabled) eyelid follower, when there is a face.</summary>
    private static void WireFace(SceneObject root, HumanChara chara)
    {
        if (Transform_Utility.FindTransform(root.Transform, FaceName) is not { } face)
            return;
        chara.faceAnimator = face.Object.Add<Animator>();
        chara.blink = root.Add(new AnimeBlink { animator = chara.faceAnimator, layerNo = BlinkLayer });
        chara.eyeLook = root.Add(EyeLook(root));
        // After the look-at, whose late step it follows, so that the lids read this frame's eyes. Only making
        // turns it on: elsewhere it would overwrite the blink.
        chara.eyelidSync = root.Add(
            new EyelidSync
            {
                root = root.Transform,
                syncCurve = EyelidSync.LookDownCurve(),
                Enabled = false,
            }
        );
    }

    /// <summary>
    /// The eyes turn about the eye core, a fixed point of the head facing forward (the head itself is animated, and the
    /// look-at resets its reference bone every frame), within a small range so that the irises stay inside the lids.
    /// </summary>
    private static LookAtRotator EyeLook(SceneObject root)
    {
        LookAtRotator.RotateBone Eye(string name) =>
            new()
            {
                bone = Transform_Utility.FindTransform(root.Transform, name),
                maxLeft = EyeYawLimit,
                maxRight = EyeYawLimit,
            };
        return new LookAtRotator
        {
            baseBone = Transform_Utility.FindTransform(root.Transform, EyeCoreName),
            rotateBones = [Eye(EyelidSync.EYE_TRANSFORM_NAME_L), Eye(EyelidSync.EYE_TRANSFORM_NAME_R)],
            maxUp = 10,
            maxDown = 14,
        };
    }

    /// <summary>
    /// A new mannequin: a body without a face or voice. Its skin templates (named with the mannequin's skin prefix)
    /// are only copied from, so they stay hidden.
    /// </summary>
    public static MannequinChara CreateMannequin(ModelAsset model)
    {
        var root = CopyTree(model);
        if (Transform_Utility.FindTransform(root.Transform, FaceName) is { } face)
            face.Object.DestroyNow();
        foreach (var node in root.Descendants())
        {
            if (node.Name.StartsWith(MannequinChara.MANNEQUIN_SKIN_PREFIX, StringComparison.Ordinal))
                node.Active = false;
        }
        return Place(root, Wire(root, root.Add(new MannequinChara())));
    }

    private static SceneObject CopyTree(ModelAsset model)
    {
        var template =
            model.Template ?? throw new InvalidOperationException($"The character model {model.Name} does not build.");
        // The file's one top node is the character; the import's own root only holds it.
        var top = template.Transform.ChildCount == 1 ? template.Transform.Children[0].Object : template;
        var root = top.Copy();
        foreach (var node in root.Descendants())
            node.Layer = CharaLayer;
        return root;
    }

    private static T Wire<T>(SceneObject root, T chara)
        where T : HumanChara
    {
        chara.bodyAnimator =
            Transform_Utility.FindTransform(root.Transform, BodyName)?.Object.Add<Animator>()
            ?? throw new InvalidOperationException($"The character model has no \"{BodyName}\".");
        chara.rootBone = Transform_Utility.FindTransform(root.Transform, RootBoneName);
        chara.bodyMaterialBase = OwnSkin(root) ?? SkinMaterial(root);
        return chara;
    }

    /// <summary>The skin material of a model that brings its own bare skin, as a side character or the mannequin does.</summary>
    private static Material? OwnSkin(SceneObject root) =>
        root.GetAllInChildren<Renderer>(includeInactive: true)
            .SelectMany(static renderer => renderer.SharedMaterials)
            .FirstOrDefault(static material => material?.Name == BodySkinMaterialName);

    /// <summary>The body's skin is a toon material like the face's, whose look it copies when there is a face.</summary>
    private static Material SkinMaterial(SceneObject root)
    {
        var material = new Material("Toon", BodySkinMaterialName);
        if (Find<Renderer>(root, FaceSkinName)?.SharedMaterial is { } face)
        {
            material.CopyPropertiesFrom(face);
            material.MainTexture = null;
        }
        // Two tones hide gentle relief: the muscle maps are read steeper, so that they move the shade's edge.
        material.SetFloat("_BumpScale", MuscleRelief);
        return material;
    }

    private static T Place<T>(SceneObject root, T chara)
        where T : HumanChara
    {
        root.Place();
        return chara;
    }

    private static T? Find<T>(SceneObject root, string name)
        where T : class => Transform_Utility.FindTransform(root.Transform, name)?.Object.Get<T>();
}
