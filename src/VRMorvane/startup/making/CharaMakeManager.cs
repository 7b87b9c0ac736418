using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Tutorial;
using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// Runs the making: builds the boyfriend in his making outfit, sets up the preset and custom steps, moves between
/// them, and turns their back and finish requests into the root's. It owns the working record both steps write and
/// the outfit that is saved, and freezes the picture on screen while a change is being built.
/// </summary>
public sealed class CharaMakeManager : Component
{
    public enum STEP
    {
        CHOOSE_PRESET = 0,
        CUSTOM = 1,
    }

    public required CharaMakeChoosePreset choosePreset;
    public required CharaMakeCustom custom;
    public AnimatorController? bodyAnime;
    public CameraRenderImageToTex? capture;
    public required RawImage screenCaptureImage;
    public required CharaMakeCameraChanger cameraChanger;

    [NotCopied]
    public int morvaneID;

    [NotCopied]
    public MorvaneChara? morvane;

    [NotCopied]
    public CharaMakeParameter charaMakeParam = new();

    [NotCopied]
    public CharaMakeInfo? charaMakeInfo;

    [NotCopied]
    public Coordinate sceneInCoordinate = new();

    [NotCopied]
    public STEP nowStep;

    [NotCopied]
    public Action? onBackScene;

    [NotCopied]
    public Action<CharaMakeParameter, Coordinate>? onFinishScene;

    [NotCopied]
    private SkiaSharp.SKImage? _still;

    public CharaMakeCameraChanger CameraChanger => cameraChanger;

    /// <summary>Whether the picture on screen is a still while a change is built.</summary>
    public bool IsFrozen => _still is not null;

    public async Task Setup(
        SceneRootCharaMakeModel sceneData,
        CharaMakeInfo info,
        Transform positionRoot,
        TouchCamera charaMakeCamera,
        CameraRenderImageToTex capture,
        Action onBackScene,
        Action<CharaMakeParameter, Coordinate> onFinishScene
    )
    {
        var boyfriend =
            sceneData.boyfriend ?? throw new ArgumentException("Making needs a boyfriend.", nameof(sceneData));
        morvaneID = boyfriend.bfid;
        (this.onBackScene, this.onFinishScene, this.capture, charaMakeInfo) = (
            onBackScene,
            onFinishScene,
            capture,
            info
        );
        charaMakeParam = boyfriend.GetCharaMakeParameter();
        var making = GetCharaMakeCoordinate(sceneData);
        sceneInCoordinate = sceneData.is_first ? making : boyfriend.GetCoordinate();
        charaMakeParam.SetParameter(CharaMakeParameter.PARAMETER.HAIR, making.GetEquipID(Equipment.TYPE.HAIR));
        charaMakeParam.SetParameter(CharaMakeParameter.PARAMETER.EYE_ACCE, making.GetEquipID(Equipment.TYPE.EYE_ACCE));
        morvane = await LoadMorvane(sceneData, charaMakeParam, making, bodyAnime, positionRoot);
        morvane.ChangeLookEye_Target(charaMakeCamera.Transform, false);
        morvane.SetEnableEyelidSync(true);
        await choosePreset.Setup(morvaneID, morvane, info, charaMakeParam, sceneData.is_first);
        await custom.Setup(sceneData, info, charaMakeParam, morvane);
        ShowLive();
        ChangeStepTask(sceneData.is_first ? STEP.CHOOSE_PRESET : STEP.CUSTOM).Forget();
    }

    /// <summary>
    /// His default outfit with his own hair when he has one, and his own eye and body accessories (none included):
    /// what he wears while being made.
    /// </summary>
    public static Coordinate GetCharaMakeCoordinate(SceneRootCharaMakeModel sceneData)
    {
        var boyfriend = sceneData.boyfriend!;
        var outfit = new Coordinate(DefaultCoordinates.GetCoordinate(boyfriend.bfid));
        if (boyfriend.hair != 0)
            outfit.SetEquipID(Equipment.TYPE.HAIR, boyfriend.hair);
        outfit.SetEquipID(Equipment.TYPE.EYE_ACCE, boyfriend.eye_acc);
        outfit.SetEquipID(Equipment.TYPE.BODY_ACCE, boyfriend.body_acc);
        return outfit;
    }

    public static async Task<MorvaneChara> LoadMorvane(
        SceneRootCharaMakeModel sceneData,
        CharaMakeParameter charaMakeParam,
        Coordinate coordinate,
        AnimatorController? bodyAnime,
        Transform positionRoot
    )
    {
        var chara = await MorvaneCreator.CreateChara(charaMakeParam, coordinate, bodyAnime, null, forMaking: true);
        chara.Transform.SetParent(positionRoot, keepWorldPose: false);
        return chara;
    }

    public void ChangeStep(STEP step) => ChangeStepTask(step).Forget();

    public async Task ChangeStepTask(STEP step)
    {
        nowStep = step;
        switch (step)
        {
            case STEP.CHOOSE_PRESET:
                Conductor.Manager<TutorialManager>().Open(TutorialType.CharaMake1).Forget();
                await custom.Close();
                await choosePreset.Open();
                break;
            case STEP.CUSTOM:
                Conductor.Manager<TutorialManager>().Open(TutorialType.CharaMake2).Forget();
                await choosePreset.Close();
                await custom.OpenSelectPart();
                break;
        }
    }

    public void BackScene() => BackSceneTask().Forget();

    public async Task BackSceneTask()
    {
        await choosePreset.Close();
        onBackScene?.Invoke();
    }

    /// <summary>The saved outfit takes the hair he wears now; his other slots stay as they were saved.</summary>
    public void FinishiScene()
    {
        var wearing = morvane is not null ? new Coordinate(morvane) : new Coordinate();
        sceneInCoordinate.SetEquipID(Equipment.TYPE.HAIR, wearing.GetEquipID(Equipment.TYPE.HAIR));
        onFinishScene?.Invoke(charaMakeParam, sceneInCoordinate);
    }

    /// <summary>Shows a still of the camera's picture as it is now, from the next frame on.</summary>
    public async Task StartFreezeSSTask()
    {
        _still?.Dispose();
        _still = capture?.RendTex?.ReadPixels(asDrawn: true);
        screenCaptureImage.Picture = _still;
        await Wait.NextFrame(DestroyToken);
    }

    public void EndFreezeSS()
    {
        screenCaptureImage.Picture = null;
        _still?.Dispose();
        _still = null;
        ShowLive();
    }

    /// <summary>The asset keys the making needs; nothing in the making asks for them.</summary>
    public async Task<List<string>> CheckDownloadKey(SceneRootCharaMakeModel sceneData)
    {
        var boyfriend = sceneData.boyfriend!;
        var keys = MorvaneCreator.ListupUseAssets(boyfriend.GetCharaMakeParameter(), boyfriend.GetCoordinate());
        await choosePreset.CheckDownloadKey(keys);
        return keys;
    }

    protected override void OnDestroyed()
    {
        _still?.Dispose();
        _still = null;
    }

    private void ShowLive() => screenCaptureImage.RenderTexture = capture?.RendTex;
}
