using R3;
using VRMorvane.Adv;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;
using VRMorvane.Networking;
using VRMorvane.Startup.Characters;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The play dialog of a 2D episode: its titles and description beside the live boyfriend, and a toggle between the
/// outfit the player chose for him and his default one, which the episode then plays in. Play gathers the script's
/// keys, records the episode as read and enters "ADV"; a locked episode shows what opens it and only an OK button.
/// </summary>
public sealed class StoryPlayDlgAdv : Component, IStoryPlayDialog
{
    public const string LockText = "必要親密度 : {0}";

    public required SceneObject m_LoadingObject { get; init; }
    public required RawImage m_MorvaneImage { get; init; }
    public required Label m_Title { get; init; }
    public required Label m_SubTitle { get; init; }
    public required Label m_Detail { get; init; }
    public required Button m_PlayBtn { get; init; }
    public required Button m_CancelBtn { get; init; }
    public required Button m_OK_Btn { get; init; }
    public required Toggle m_CoodinateToggle { get; init; }
    public required PopUpDialogInOutCtr m_DlgInOut { get; init; }
    public required CanvasGroup m_CvG { get; init; }

    /// <summary>Where the live boyfriend is filmed; the dialog shows its picture.</summary>
    public CameraRenderImageToTex? m_MorvaneCapture { get; init; }

    /// <summary>Gathers a script's asset keys from its key and its boyfriend; replaceable where a survey is faked.</summary>
    [NotCopied]
    public Func<string, int, Task<List<string>>> ScriptSurvey = StoryScriptSurvey.GetScriptAssetKeys;

    [NotCopied]
    private StoryData? m_StoryData;

    [NotCopied]
    private ModelMasterMainStoryList? _modelMasterMainStoryList;

    [NotCopied]
    private BoyfriendRender? boyfriendRender;

    [NotCopied]
    private bool m_userCoodinate = true;

    [NotCopied]
    private Action<int>? playStoryAction;

    public bool UserCoordinate => m_userCoodinate;

    public StoryData? Story => m_StoryData;

    protected override void OnEnabled()
    {
        m_PlayBtn.OnClick.Bind(this, static dialog => dialog.PlayStory().Forget());
        m_CancelBtn.OnClick.Bind(this, static dialog => dialog.PlayCancel());
        m_OK_Btn.OnClick.Bind(this, static dialog => dialog.PlayCancel());
        m_CoodinateToggle.OnValueChanged.AddListener(OnToggle);
    }

    protected override void OnDisabled()
    {
        m_PlayBtn.OnClick.RemoveAllListeners();
        m_CancelBtn.OnClick.RemoveAllListeners();
        m_OK_Btn.OnClick.RemoveAllListeners();
        m_CoodinateToggle.OnValueChanged.RemoveAllListeners();
        m_MorvaneCapture?.Object.Get<Camera>()?.Enabled = false;
    }

    public async Task OpenDlg(StoryData trgDat, BoyfriendRender boyfriendRender, Action<int> playStoryCallback)
    {
        UIBlocker.Block();
        try
        {
            playStoryAction = playStoryCallback;
            Object.Active = true;
            (m_StoryData, this.boyfriendRender) = (trgDat, boyfriendRender);
            SetUpStoryData();
            PlayDialogView.Describe(trgDat, LockText, m_Title, m_SubTitle, m_Detail);
            m_PlayBtn.Object.Active = !trgDat.IsLock;
            m_CancelBtn.Object.Active = !trgDat.IsLock;
            m_OK_Btn.Object.Active = trgDat.IsLock;
            SetActiveBoyfriendRender(false);
            await m_DlgInOut.StartINTask(null);
            m_userCoodinate = true;
            await boyfriendRender.ChangeUserCoordinateAsync();
            SetActiveBoyfriendRender(true);
            // Its handler runs when this turns it back on after an earlier opening, dressing him once more.
            m_CoodinateToggle.IsOn = true;
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    public void SetUpStoryData()
    {
        var id = m_StoryData?.Id;
        if (MasterDataUnit.MakeMainStoryList(row => row.id == id).FirstOrDefault() is { } row)
            _modelMasterMainStoryList = row;
    }

    public void SetActiveBoyfriendRender(bool isActive) =>
        PlayDialogView.ShowBoyfriend(isActive, boyfriendRender, m_LoadingObject, m_MorvaneImage, m_MorvaneCapture);

    public async Task SwitchCoodinate()
    {
        UIBlocker.Block();
        try
        {
            m_userCoodinate = m_CoodinateToggle.IsOn;
            await PlayDialogView.Redress(SetActiveBoyfriendRender, Dress);
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    /// <summary>
    /// A failure while the keys are gathered or the play request is sent closes the loading display and shows the
    /// error dialog, rather than leaving the player under the loading display.
    /// </summary>
    public async Task PlayStory()
    {
        if (_modelMasterMainStoryList is not { } row)
            return;
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Decide, 1);
        var loading = Conductor.Manager<LoadingDisplayManager>();
        await loading.OpenLoadingDisplay(null);
        if (!await AASResourceManager.AASResourceManagerInitialize())
        {
            await loading.CloseLoadingDisplay(null);
            return;
        }
        List<string> keys;
        try
        {
            keys = await ScriptSurvey(row.data_path, row.bfid);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            await Fail(exception);
            return;
        }
        await Play(row, [.. keys]);
    }

    public async Task Play(ModelMasterMainStoryList trgStoryList, string[] assetKeys)
    {
        var api = ApiFactory.CreatePlayScenarioApi(m_StoryData!.Id);
        Conductor.Manager<AnalyticsManager>().DebugLog(nameof(StoryPlayDlgAdv), nameof(Play), "プレイ");
        var reply = api.Call().FirstAsync(DestroyToken);
        var callback = playStoryAction;
        var id = m_StoryData.Id;
        var userCoordinate = m_userCoodinate;
        Object.Active = false;
        try
        {
            var response = await reply;
            callback?.Invoke(id);
            SceneUtil.PlayAdvScene(
                trgStoryList,
                response.player,
                response.bfs,
                StorySelectMenuMode.Main,
                userCoordinate,
                assetKeys
            );
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            await Fail(exception);
        }
    }

    public void PlayCancel() => Cancel().Forget();

    private async Task Cancel()
    {
        UIBlocker.Block();
        try
        {
            playStoryAction?.Invoke(0);
            Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Cancel, 1);
            await m_DlgInOut.StartOUTTask(() => Object.Active = false);
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    private void OnToggle(bool _) => SwitchCoodinate().Forget();

    private async Task<bool> Dress()
    {
        if (boyfriendRender is null)
            return false;
        await (
            m_userCoodinate
                ? boyfriendRender.ChangeUserCoordinateAsync()
                : boyfriendRender.ChangeDefaultCoordinateAsync()
        );
        return true;
    }

    private static async Task Fail(Exception exception)
    {
        SystemLog.Warning(exception);
        await Conductor.Manager<LoadingDisplayManager>().CloseLoadingDisplay(null);
        Conductor.Manager<ErrorDialogManager>().DrawErrorDialogToScene(exception.Message, SendScene.Title);
    }
}
