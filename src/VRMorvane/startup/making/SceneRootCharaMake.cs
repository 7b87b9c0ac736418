using CustomDebugLog;
using R3;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.Networking;
using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The root of "CharaMake": it sets the stage (the capture's size, the background, the music) and hands the rest to
/// the manager, then owns the two ways out: back to the main screen unsaved, and the save, which stores the look and
/// outfit, rewrites his portraits, fills his outfit slots on a first making and goes to the home page. A save runs
/// once, with input held off until it ends; a failed request shows the error dialog, a failed portrait is logged.
/// </summary>
public sealed class SceneRootCharaMake : SceneRootBase<SceneRootCharaMakeModel>
{
    public const float MORVANE_CAPTURE_YAW = 90.0f;
    public const int HideLayer = 16;
    public const int DefaultLayer = 0;
    public const float MusicFadeSeconds = 0.5f;
    public const string PortraitFailedError = "ポートレートを保存できない:";
    public const string SaveFailedMessage = "保存に失敗しました。\n通信環境をご確認の上、\n再度お試しください。";

    public static readonly string[] HideObjNames =
    [
        "counter",
        "chair_1",
        "chair_2",
        "chair_3",
        "sink_00",
        "sink_01",
        "kitchen_cloth",
        "reizouko",
        "reizouko_futa",
        "w_default29",
        "napukin_00",
    ];

    public required Transform positionRoot;
    public required CharaMakeManager manager;
    public required TouchCamera touchCamera;
    public required CameraRenderImageToTex capture;
    public string bgScene = "";

    [NotCopied]
    public SceneInstance? bgSceneInstance;

    [NotCopied]
    private bool _saving;

    /// <summary>True from the start of a save until it has failed or the scene is on its way out.</summary>
    public bool IsSaving => _saving;

    public override void SetSceneData(object? sceneData) => base.SetSceneData(sceneData);

    public override async Task SceneInitializeAsync()
    {
        await Conductor.WaitForInitializationAsync(DestroyToken);
        SetupCameraRenderTextureSize();
        if (bgScene.Length > 0)
        {
            bgSceneInstance = await AASController.LoadScene(bgScene, SceneLoadMode.Additive, true, 100, true);
            ChangeHideLayer(true);
        }
        var info = CharaMakeInfo.CreateFromMaster();
        await Conductor.Manager<BGMManager>().PlayFadeInBgmWithSceneName(SceneNames.CharaMake, MusicFadeSeconds);
        Conductor.Manager<AnalyticsManager>().Appearance("CharacterMake");
        var data = SceneData ??= await CharaMakeStandIn.Create();
        // His motions are content: loaded for the visit and given back after it.
        manager.bodyAnime ??= await MorvaneBodyController.LoadAsync();
        await manager.Setup(data, info, positionRoot, touchCamera, capture, BackScene, FinishScene);
    }

    public override async Task SceneFinalizeAsync()
    {
        await Conductor.Manager<BGMManager>().FadeOut(MusicFadeSeconds);
        await ReleaseBG();
    }

    protected override void OnDestroyed()
    {
        if (manager.bodyAnime is { } body)
            MorvaneBodyController.Release(body);
        manager.bodyAnime = null;
    }

    /// <summary>Leaves unsaved for the home page; a first making must be finished, so there it does nothing.</summary>
    public void BackScene()
    {
        if (SceneData is { is_first: false })
            SceneUtil.BackToMainScene(SceneMainState.Home).Forget();
    }

    public void FinishScene(CharaMakeParameter parameter, Coordinate coordinate) =>
        SaveAndBackScene(parameter, coordinate).Forget();

    /// <summary>
    /// Saves and leaves. A finish while a save runs is ignored, and no touch reaches the scene meanwhile. A failed
    /// request shows the error dialog and gives the scene back to the player.
    /// </summary>
    public async Task SaveAndBackScene(CharaMakeParameter parameter, Coordinate coordinate)
    {
        if (_saving)
            return;
        _saving = true;
        UIBlocker.Block();
        var bfid = SceneData!.boyfriend!.bfid;
        try
        {
            await SaveCustomParameter(parameter, coordinate);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Debug.LogError("キャラメイクの保存に失敗:" + exception.Message);
            _saving = false;
            UIBlocker.Unblock();
            Conductor.Manager<ErrorDialogManager>().DrawErrorDialogToScene(SaveFailedMessage, SendScene.Title);
            return;
        }
        try
        {
            var pictures = await MorvaneCapture.Capture(bfid, parameter, coordinate, MORVANE_CAPTURE_YAW);
            pictures.facePicture?.Dispose();
            pictures.bodyPicture?.Dispose();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // The look is saved; the pictures are made again at the next capture.
            Debug.LogError(PortraitFailedError + exception.Message);
        }
        if (SceneData.is_first)
        {
            for (var slot = 0; slot < FashionSave.SLOT_NUM; slot++)
                FashionSave.SaveCoordinate(bfid, slot, coordinate);
        }
        UIBlocker.Unblock();
        SceneUtil.BackToMainScene(SceneMainState.Home).Forget();
    }

    public async Task SaveCustomParameter(CharaMakeParameter parameter, Coordinate coordinate)
    {
        var bfid = SceneData!.boyfriend!.bfid;
        var analytics = Conductor.Manager<AnalyticsManager>();
        for (var i = 0; i < (int)CharaMakeParameter.PARAMETER.NUM; i++)
            analytics.SelectContent(
                "MakeSave",
                AnalyticsUtil.ConvertContentID(bfid, i, parameter.GetParameter((CharaMakeParameter.PARAMETER)i))
            );
        for (var slot = 0; slot < (int)Equipment.TYPE.NUM; slot++)
            analytics.SelectContent(
                "MakeCoordinateSave",
                AnalyticsUtil.ConvertContentID(bfid, slot, coordinate.GetEquipID((Equipment.TYPE)slot))
            );
        await ApiFactory.CreateChangeEquipApi(bfid, parameter.ToSerializedString(), coordinate).Call().FirstAsync();
    }

    /// <summary>
    /// The capture follows the render size the settings chose, in the screen's own shape, so that the picture fills
    /// the screen without being stretched.
    /// </summary>
    public void SetupCameraRenderTextureSize()
    {
        var size = OptionSettings.GetCurrentScreenResolutionSize();
        var height = Math.Max(1, size.y);
        var width = Math.Max(1, (int)MathF.Round(height * (float)Display.Width / Display.Height));
        capture.SetSize(width, height);
    }

    /// <summary>Moves the listed room objects out of the making camera's sight, or back; a missing one is skipped.</summary>
    public static void ChangeHideLayer(bool isHide)
    {
        foreach (var name in HideObjNames)
        {
            if (World.Find(name) is { } found)
                found.Layer = isHide ? HideLayer : DefaultLayer;
        }
    }

    public async Task ReleaseBG()
    {
        if (bgSceneInstance is { Scene.IsLoaded: true } loaded)
            await AASController.UnloadScene(loaded);
        bgSceneInstance = null;
    }
}
