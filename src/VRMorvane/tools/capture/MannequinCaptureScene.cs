using Qem.Utility;
using VRMorvane.Chara;

namespace VRMorvane.Tools.Capture;

/// <summary>
/// The two wear scenes' common part: wear on a mannequin in one of its poses, each garment bound to the mannequin's
/// bones and given its skin, and for tops that bare some skin a copy of the mannequin's matching skin, shown only
/// while the skin display is on.
/// </summary>
public abstract class MannequinCaptureScene<TInfo> : CaptureSceneController<TInfo>
    where TInfo : CaptureSceneInfo, new()
{
    public const string TOPSKIN_NAME = "topskin_";
    public const string NO_HEAD_TOPSKIN_NAME = "topskin_2";
    public const string BODY_FOOTS_NAME = "body_foots";
    public const string NoSkinWarning = "肌オブジェクトがない:";

    public Animator? mannequinAnimator;
    public Transform? mannequinBoneRoot;
    public Material? mannequinMaterial;
    public List<SceneObject> mannequinSkinOriginals = [];

    [NotCopied]
    public List<SceneObject> mannequinSkinInstances = [];

    [NotCopied]
    public Dictionary<string, SceneObject> mannequinSkinOriginalDic = [];
    public List<string> poseNames = ["T", "I", "A1", "A2", "Static"];
    public string lastPose = "";

    [NotCopied]
    public List<Wear> wears = [];

    /// <summary>What fills the scene with its items; the start-up waits for it.</summary>
    public CaptureStock? stock;

    /// <summary>The mannequin, when the scene builds it rather than setting its parts.</summary>
    public CaptureStand? stand;

    [NotCopied]
    private bool _ready;

    /// <summary>True once the wear is bound and the first pose is on.</summary>
    public bool IsReady => _ready;

    protected override void OnStarted() => StartUp().Forget();

    public void ChangePose(string pose)
    {
        lastPose = pose;
        mannequinAnimator?.Play(pose);
    }

    public void NextPose()
    {
        var at = poseNames.IndexOf(lastPose);
        if (poseNames.Count > 0)
            ChangePose(poseNames[(at + 1) % poseNames.Count]);
    }

    /// <summary>The skin copies, and each garment's own foot skin, shown or hidden together.</summary>
    protected void ShowSkin(bool show)
    {
        foreach (var skin in mannequinSkinInstances)
            skin.Active = show;
        foreach (var wear in wears)
        foreach (var renderer in wear.Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Object.Name.Contains(BODY_FOOTS_NAME, StringComparison.Ordinal))
                renderer.Object.Active = show;
        }
    }

    protected abstract void HideSkinAtStart();

    private async Task StartUp()
    {
        if (stand is not null)
        {
            await stand.Ready;
            if (stand.Mannequin is { } figure)
            {
                mannequinAnimator ??= figure.BodyAnimator;
                mannequinBoneRoot ??= figure.rootBone;
                mannequinMaterial ??= figure.GetBodyMaterial();
                if (mannequinSkinOriginals.Count == 0)
                    mannequinSkinOriginals = stand.SkinOriginals;
            }
        }
        if (stock is not null)
            await stock.Ready;
        foreach (var original in mannequinSkinOriginals)
            mannequinSkinOriginalDic[original.Name.Substring(NO_HEAD_TOPSKIN_NAME.Length, 1)] = original;
        wears = capture?.Root?.GetAllInChildren<Wear>(includeInactive: true) ?? [];
        foreach (var wear in wears)
        {
            if (mannequinBoneRoot is not null)
                SkinWeightChanger.ChangeSkinWeight(mannequinBoneRoot, wear.Transform, true);
            wear.SetupBodySkin(mannequinMaterial);
            SetupTopSkin(wear);
        }
        StillSprings();
        ChangePose(poseNames.Count > 0 ? poseNames[0] : "");
        HideSkinAtStart();
        _ready = true;
    }

    /// <summary>A copy of the mannequin's skin of the garment's kind, hidden under the garment.</summary>
    private void SetupTopSkin(Wear wear)
    {
        var skin = wear
            .Object.GetAllInChildren<Renderer>(includeInactive: true)
            .FirstOrDefault(static renderer => renderer.Object.Name.Contains(TOPSKIN_NAME, StringComparison.Ordinal));
        if (skin is null)
            return;
        skin.Object.Active = false;
        var name = skin.Object.Name;
        var at = name.IndexOf(TOPSKIN_NAME, StringComparison.Ordinal) + TOPSKIN_NAME.Length;
        if (at >= name.Length)
            return;
        var type = name.Substring(at, 1);
        if (!mannequinSkinOriginalDic.TryGetValue(type, out var original))
        {
            SystemLog.Warning(NoSkinWarning + type);
            return;
        }
        var copy = original.Copy().Place();
        mannequinSkinInstances.Add(copy);
        if (mannequinBoneRoot is not null)
            SkinWeightChanger.ChangeSkinWeight(mannequinBoneRoot, copy.Transform, true);
        foreach (var renderer in copy.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SharedMaterials = [.. renderer.SharedMaterials.Select(_ => mannequinMaterial)];
        copy.Active = false;
        copy.Transform.SetParent(wear.Transform, keepWorldPose: false);
    }
}
