/*
 * Runs the dialog from opening to play or cancel, with the input blocked while it opens or closes.
 * Opening finds the episode's master row and VR list row, fills the texts, fades in and then
 * dresses him; the later steps all lean on those two rows. The toggle repeats only the dressing
 * step, which reads the chosen outfit from a flag and not from the toggle itself. Playing gathers
 * the row's asset keys, hides the dialog, waits for the server's reply and enters the VR scene.
 * Cancelling hands the episode's id to the same callback, then fades out.
 */
using R3;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.Networking;
using VRMorvane.Startup.Characters;
using VRMorvane.UI;
using VRMorvane.VR;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The play dialog of a VR episode: its titles and description beside the live boyfriend dressed for it, a toggle
/// between the outfit the player chose for him and the episode's own, and two plays, in the viewer or held in the
/// hand. It reads the boyfriend's VR list for the episode's row; a list that cannot be read, or lacks the episode,
/// closes the dialog, lifts the input block and shows the error dialog to the title. A locked episode shows what
/// opens it and only an OK button.
/// </summary>
public sealed class StoryPlayDlgVR : Component, IStoryPlayDialog
{
    /// <summary>
    /// The values travel as plain ints through PlayStory and Play into SceneUtil.PlayVrScene, so
    /// renumbering them changes what the scene is told.
    /// </summary>
    public enum PlayMode
    {
        VR = 0,
        Portrait = 1,
    }

    public const string LockText = "必要親密度 : {0}";
    public const string NoListError = "VRリストが読めません:";
    public const string NoRowError = "VRリストにこの話がありません:";

    public required SceneObject m_LoadingObject { get; init; }
    public required RawImage m_MorvaneImage { get; init; }
    public required Label m_Title { get; init; }
    public required Label m_SubTitle { get; init; }
    public required Label m_Detail { get; init; }
    public required Button m_PlayVRBtn { get; init; }
    public required Button m_PlayPortraitBtn { get; init; }
    public required Button m_CancelBtn { get; init; }
    public required Button m_OK_Btn { get; init; }
    public required Toggle m_CoodinateToggle { get; init; }
    public required CanvasGroup m_CvG { get; init; }

    /// <summary>Where the live boyfriend is filmed; the dialog shows its picture.</summary>
    public CameraRenderImageToTex? m_MorvaneCapture { get; init; }

    [NotCopied]
    private StoryData? m_StoryData;

    [NotCopied]
    private ModelMasterMainStoryList? _modelMasterMainStoryList;

    /// <summary>
    /// Null until SetUpStoryData has found the row; ChangeCoordinate and PlayStory do nothing
    /// without it.
    /// </summary>
    [NotCopied]
    private VRListData? _vrListData;

    [NotCopied]
    private BoyfriendRender? boyfriendRender;

    /// <summary>
    /// True for the player's chosen outfit, false for the episode's. ChangeCoordinate and Play go
    /// by this flag, so it must be brought in line with the toggle before either runs.
    /// </summary>
    [NotCopied]
    private bool m_userCoodinate;

    /// <summary>
    /// Called with the episode's id both after a successful play request and on cancel.
    /// </summary>
    [NotCopied]
    private Action<int>? playStoryAction;

    [NotCopied]
    private bool _opening;

    public bool UserCoordinate => m_userCoodinate;

    public StoryData? Story => m_StoryData;

    public VRListData? Row => _vrListData;

    /// <summary>
    /// Binding on enable is paired with removal on disable, so a dialog that is opened again does
    /// not answer one tap twice.
    /// </summary>
    protected override void OnEnabled()
    {
        m_PlayVRBtn.OnClick.Bind(this, static dialog => dialog.PlayStory((int)PlayMode.VR));
        m_PlayPortraitBtn.OnClick.Bind(this, static dialog => dialog.PlayStory((int)PlayMode.Portrait));
        m_CancelBtn.OnClick.Bind(this, static dialog => dialog.PlayCancel());
        m_OK_Btn.OnClick.Bind(this, static dialog => dialog.PlayCancel());
        m_CoodinateToggle.OnValueChanged.AddListener(OnToggle);
    }

    /// <summary>
    /// Drops whatever listeners the controls have, including any added from elsewhere, and stops
    /// the capture camera from filming for a hidden dialog.
    /// </summary>
    protected override void OnDisabled()
    {
        m_PlayVRBtn.OnClick.RemoveAllListeners();
        m_PlayPortraitBtn.OnClick.RemoveAllListeners();
        m_CancelBtn.OnClick.RemoveAllListeners();
        m_OK_Btn.OnClick.RemoveAllListeners();
        m_CoodinateToggle.OnValueChanged.RemoveAllListeners();
        m_MorvaneCapture?.Object.Get<Camera>()?.Enabled = false;
    }

    /// <summary>
    /// The finally lifts the block on each way out: opened, closed on a fault, or thrown.
    /// </summary>
    public async Task OpenDlg(StoryData trgDat, BoyfriendRender boyfriendRender, Action<int> playStoryCallback)
    {
        UIBlocker.Block();
        try
        {
            await Open(trgDat, boyfriendRender, playStoryCallback);
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    private async Task Open(StoryData trgDat, BoyfriendRender boyfriendRender, Action<int> playStoryCallback)
    {
        playStoryAction = playStoryCallback;
        Object.Active = true;
        (m_StoryData, this.boyfriendRender) = (trgDat, boyfriendRender);
        if (await SetUpStoryData() is { } fault)
        {
            // Nothing to play: the dialog goes, the block lifts, and the error dialog takes the player to the title.
            Object.Active = false;
            SystemLog.Error(fault);
            Conductor.Manager<ErrorDialogManager>().DrawErrorDialogToScene(fault, SendScene.Title);
            return;
        }
        // Cannot be null here, because SetUpStoryData returns null only when it has set the row.
        var row = _vrListData!;
        PlayDialogView.Describe(trgDat, LockText, m_Title, m_SubTitle, m_Detail);
        // A locked episode plays neither way.
        m_PlayVRBtn.Object.Active = !trgDat.IsLock;
        m_PlayPortraitBtn.Object.Active = !trgDat.IsLock;
        m_CancelBtn.Object.Active = !trgDat.IsLock;
        m_OK_Btn.Object.Active = trgDat.IsLock;
        SetActiveBoyfriendRender(false);
        await AnimationDlg(0, 1, 0.5f);
        // The 3D view goes off only after the fade has ended and the dialog is opaque; Cancel
        // turns it on again before fading out, so it is back while the dialog thins.
        MainSystemRoot.Loaded?.Rendering3D(false);
        // Must be set before Redress, since ChangeCoordinate chooses the outfit by it. When
        // CheckSV holds for this chapter and story, the dialog starts on the player's outfit,
        // otherwise on the episode's.
        m_userCoodinate = row.CheckSV(trgDat.ChapterId, trgDat.StoryId);
        _opening = true;
        var dressed = await PlayDialogView.Redress(SetActiveBoyfriendRender, ChangeCoordinate);
        if (!dressed)
            m_userCoodinate = false;
        // Assigned while _opening is still true; cleared any earlier, the change would start
        // SwitchCoodinate and dress him a second time.
        m_CoodinateToggle.IsOn = m_userCoodinate;
        _opening = false;
    }

    /// <summary>Null when the episode's row was found, else why not.</summary>
    public async Task<string?> SetUpStoryData()
    {
        // Two lookups follow: the id finds the master row, then that row's bfid names the list and
        // its data_path the entry in it. NoRowError serves both, followed by the id in the first
        // case and by the data_path in the second.
        var id = m_StoryData?.Id;
        if (MasterDataUnit.MakeMainStoryList(row => row.id == id).FirstOrDefault() is not { } story)
            return NoRowError + id;
        _modelMasterMainStoryList = story;
        // Cleared before loading, so a failed load cannot leave the previous episode's row behind.
        _vrListData = null;
        var key = SceneRootVR.ListKey(story.bfid);
        var result = await AASController.LoadAssetResult<TextAsset>(key);
        if (result is not { IsSuccess: true, Instance: { } list })
            return NoListError + key;
        // The row is taken out before the list is released, and the release happens even if
        // reading the list throws.
        try
        {
            _vrListData = SceneRootVR.FindSceneData(SceneRootVR.LoadListData(list), story.data_path);
        }
        finally
        {
            AASController.ReleaseAsset(list);
        }
        return _vrListData is null ? NoRowError + story.data_path : null;
    }

    /// <summary>
    /// Sets the start value at once, so a fade does not depend on the alpha left by the last one: 0
    /// to 1 opens, 1 to 0 closes. The task ends with the tween, which lets callers order their
    /// steps around it.
    /// </summary>
    public async Task AnimationDlg(float startAlpha, float endAlpha, float duration)
    {
        m_CvG.Alpha = startAlpha;
        await Tweens
            .To(() => m_CvG.Alpha, value => m_CvG.Alpha = value, endAlpha, duration)
            .SetEase(Ease.InOutCubic)
            .SetLink(Object);
    }

    /// <summary>
    /// Dresses him in one of three ways: the player's outfit when the flag is set, the default one
    /// when CheckSV holds, or else the row's MorvaneWearSet after its download. VRConfig.isUserWear
    /// ends true only in the first case. False means there was nothing to dress him from, or the
    /// download was refused or failed.
    /// </summary>
    public async Task<bool> ChangeCoordinate()
    {
        if (boyfriendRender is not { } render || _vrListData is not { } row || m_StoryData is not { } story)
            return false;
        if (m_userCoodinate)
        {
            await render.ChangeUserCoordinateAsync();
            VRConfig.isUserWear = true;
            return true;
        }
        if (row.CheckSV(story.ChapterId, story.StoryId))
        {
            await render.ChangeDefaultCoordinateAsync();
            VRConfig.isUserWear = false;
            return true;
        }
        if (!await DownloadCoordinateCV())
        {
            VRConfig.isUserWear = false;
            return false;
        }
        await render.ChangeClothesAsync(render.GetAASKeyCoordinate(row.MorvaneWearSet));
        VRConfig.isUserWear = false;
        return true;
    }

    /// <summary>
    /// Gives true only once the costume's download has succeeded. A missing key or a refusal
    /// returns false quietly, while a failed download also brings up the error dialog that leads to
    /// the title.
    /// </summary>
    public async Task<bool> DownloadCoordinateCV()
    {
        var key = _vrListData?.MorvaneWearSet ?? "";
        if (!await AASController.CheckKeyExist(key))
            return false;
        var size = await AASController.CheckDownloadSize(key);
        // A size equal to AskAbove is still fetched without asking; only a larger one puts the
        // question to the player.
        if (size > DownloadCheckDlg.AskAbove && !await Conductor.Manager<ZorbeSceneManager>().CheckDownload(size))
            return false;
        var result = await AASController.Download(key, null);
        if (result.IsSuccess)
            return true;
        Conductor
            .Manager<ErrorDialogManager>()
            .DrawErrorDialogToScene(result.OperationException?.Message ?? "", SendScene.Title);
        return false;
    }

    public async Task SwitchCoodinate()
    {
        UIBlocker.Block();
        // Copied before Redress, because ChangeCoordinate looks at the flag and not at the toggle.
        m_userCoodinate = m_CoodinateToggle.IsOn;
        if (await PlayDialogView.Redress(SetActiveBoyfriendRender, ChangeCoordinate))
        {
            UIBlocker.Unblock();
            return;
        }
        // His own outfit always fits: the toggle goes back on, and that run lifts the block.
        m_CoodinateToggle.IsOn = true;
        m_userCoodinate = m_CoodinateToggle.IsOn;
    }

    public void PlayStory(int playMode)
    {
        if (_vrListData is not { } row || _modelMasterMainStoryList is not { } story)
            return;
        // Collects the row's keys in a fixed order and keeps duplicates. A row with "-" for
        // MorvaneTops, an empty HeroineWear and the rest filled gives five keys.
        var keys = new List<string>();
        foreach (
            var key in (string[])
                [
                    row.Scene,
                    row.BG,
                    row.MorvaneWearSet,
                    row.MorvaneTops,
                    row.MorvaneBottoms,
                    row.MorvaneShoes,
                    row.HeroineWear,
                ]
        )
            AddAssetKeys(keys, key);
        Play(playMode, story, [.. keys]).Forget();
    }

    /// <summary>
    /// An empty cell and "-" both mean that the row names no asset, so neither reaches the list.
    /// </summary>
    public static void AddAssetKeys(List<string> assetKeys, string addKey)
    {
        if (!string.IsNullOrEmpty(addKey) && addKey != "-")
            assetKeys.Add(addKey);
    }

    public async Task Play(int playMode, ModelMasterMainStoryList trgStoryList, string[] assetKeys)
    {
        var api = ApiFactory.CreatePlayScenarioApi(m_StoryData!.Id);
        // The wait is started before the dialog is hidden and is bound to DestroyToken, so
        // destroying the dialog cancels it.
        var reply = api.Call().FirstAsync(DestroyToken);
        // Callback, id and outfit are copied before the await, because a new OpenDlg could replace
        // the fields while the reply is pending.
        var callback = playStoryAction;
        var id = m_StoryData.Id;
        var userCoordinate = m_userCoodinate;
        Object.Active = false;
        // The callback and the scene change wait for the reply, so a failed request reaches
        // neither and is logged. Cancellation slips past the filter and is not logged here.
        try
        {
            var response = await reply;
            callback?.Invoke(id);
            SceneUtil.PlayVrScene(
                trgStoryList,
                response.player,
                response.bfs,
                StorySelectMenuMode.VR,
                playMode,
                assetKeys,
                userCoordinate
            );
            Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Decide, 1);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            SystemLog.Warning(exception);
        }
    }

    public void PlayCancel() => Cancel().Forget();

    public void SetActiveBoyfriendRender(bool isActive) =>
        PlayDialogView.ShowBoyfriend(isActive, boyfriendRender, m_LoadingObject, m_MorvaneImage, m_MorvaneCapture);

    /// <summary>
    /// The callback gets 0 when no story was set. The object is deactivated only after the fade, as
    /// that also runs OnDisabled and unbinds the buttons.
    /// </summary>
    private async Task Cancel()
    {
        UIBlocker.Block();
        try
        {
            playStoryAction?.Invoke(m_StoryData?.Id ?? 0);
            MainSystemRoot.Loaded?.Rendering3D(true);
            Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Cancel, 1);
            await AnimationDlg(1, 0, 0.5f);
            Object.Active = false;
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    /// <summary>
    /// The argument is ignored because SwitchCoodinate reads the toggle's state itself.
    /// </summary>
    private void OnToggle(bool _)
    {
        // Setting the toggle while opening is no change by the player.
        if (!_opening)
            SwitchCoodinate().Forget();
    }
}
