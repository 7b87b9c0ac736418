using Qem.Utility;
using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>
/// Wires the boyfriend's template in code. The model (built-in "Morvane/MorvaneBase") holds only the tree: the
/// costume mount, the body's skeleton and the face's meshes; each character is a copy of it with its components
/// added before it is first placed, so that the character is created fully wired.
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
    public const string BodySkinMaterialName = Wear.BODY_MATERIAL;

    /// <summary>A new boyfriend at the top of the active scene.</summary>
    public static MorvaneChara CreateMorvane(ModelAsset model)
    {
        var root = CopyTree(model);
        var chara = Wire(root, new MorvaneChara());
        chara.faceSkin = Find<Renderer>(root, FaceSkinName);
        chara.eyeRenderer = Find<Renderer>(root, EyesName);
        if (Transform_Utility.FindTransform(root.Transform, FaceName) is { } face)
        {
            chara.faceAnimator = face.Object.Add<Animator>();
            chara.blink = root.Add(new AnimeBlink());
            chara.eyeLook = root.Add(new LookAtRotator());
            chara.eyelidSync = root.Add(new EyelidSync { Enabled = false });
        }
        chara.voiceSource = root.Add<AudioSource>();
        return Place(root, chara);
    }

    /// <summary>A new mannequin: the same body without a face or voice.</summary>
    public static MannequinChara CreateMannequin(ModelAsset model)
    {
        var root = CopyTree(model);
        if (Transform_Utility.FindTransform(root.Transform, FaceName) is { } face)
            face.Object.DestroyNow();
        return Place(root, Wire(root, new MannequinChara()));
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
        root.Add(chara);
        chara.bodyAnimator =
            Transform_Utility.FindTransform(root.Transform, BodyName)?.Object.Add<Animator>()
            ?? throw new InvalidOperationException($"The character model has no \"{BodyName}\".");
        chara.rootBone = Transform_Utility.FindTransform(root.Transform, RootBoneName);
        chara.bodyMaterialBase = SkinMaterial(root);
        return chara;
    }

    /// <summary>The body's skin is a toon material like the face's, whose look it copies when there is a face.</summary>
    private static Material SkinMaterial(SceneObject root)
    {
        var material = new Material("Toon", BodySkinMaterialName);
        if (Find<Renderer>(root, FaceSkinName)?.SharedMaterial is { } face)
        {
            material.CopyPropertiesFrom(face);
            material.MainTexture = null;
        }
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
