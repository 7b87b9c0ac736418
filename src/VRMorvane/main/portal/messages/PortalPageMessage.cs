using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.UI.Utility;
using GetScenarios = VRMorvane.Networking.Api.Game.GetScenarios;

namespace VRMorvane.Scenes.Main.Portal.Message;

/// <summary>
/// The message box: the chats of the boyfriend the portal was opened for, and a player that replays one of them.
/// A tap on a row sends the play request, fades the list out and the player in; the player's back button fades it
/// out and the list, fetched again, back in. A failed request shows the error panel and leaves the list usable.
/// </summary>
public sealed class PortalPageMessage : PortalPageBase
{
    public const float ModeFadeSeconds = 0.5f;

    public required MessageList m_MsgList { get; init; }
    public required MessagePlayer m_MsgPlayer { get; init; }
    public required MessageError m_MsgError { get; init; }
    public required CanvasGroup m_CvsGrp { get; init; }

    [NotCopied]
    private MessageModel? m_MsgModel;

    [NotCopied]
    private int m_PlayMsgID = -1;

    /// <summary>The chat being started or played; -1 when none.</summary>
    public int PlayMsgID => m_PlayMsgID;

    public MessageModel? GetMessageModel() => m_MsgModel;

    protected override void OnCreated()
    {
        m_MsgList.OnSelectMsg.Subscribe(this, static (id, page) => page.SelectMessage(id)).AddTo(this);
        m_MsgPlayer.OnPlayCancel.Subscribe(this, static (_, page) => page.CancelPlay()).AddTo(this);
    }

    /// <summary>Fetches the list and shows it; a failure shows the error panel instead, and the page still opens.</summary>
    public override async Task Init()
    {
        GetScenarios.Response reply;
        try
        {
            reply = await ApiFactory.CreateGetScenariosApi().Call().FirstAsync(DestroyToken);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            SystemLog.Error("The message box could not fetch its list: " + exception.Message);
            m_MsgError.Show();
            return;
        }
        if (reply.api_error_id != 0)
        {
            m_MsgError.Show();
            return;
        }
        m_MsgList.Object.Active = true;
        m_MsgPlayer.Object.Active = false;
        ShowModel(new MessageModel(BoyfriendId(), reply.playable, reply.played));
        m_MsgPlayer.CleanUp();
        m_PlayMsgID = -1;
    }

    /// <summary>
    /// Lists the model's chats on the everyday tab when it has any, else on the story tab. The tab shown already is
    /// rebuilt, or its rows would keep the badges of the last reply.
    /// </summary>
    public void ShowModel(MessageModel model)
    {
        m_MsgModel = model;
        var tab =
            model.m_MessageList_STD.Count > 0 ? 0
            : model.m_MessageList_STORY.Count > 0 ? 1
            : -1;
        if (tab >= 0 && tab != m_MsgList.m_iTAB_Type)
            m_MsgList.SelectTAB(tab);
        else
            m_MsgList.Refresh();
    }

    public override Task Finish()
    {
        m_MsgModel = null;
        return Task.CompletedTask;
    }

    /// <summary>The error panel's button: the panel goes, and a list that never came is asked for again.</summary>
    public void CloseError()
    {
        m_MsgError.Hide();
        m_PlayMsgID = -1;
        if (m_MsgModel is null)
            Init().Forget();
    }

    private static int BoyfriendId() => PortalWindow.Find()?._currentBfid ?? -1;

    private void SelectMessage(int id)
    {
        if (m_PlayMsgID >= 0)
            return;
        m_PlayMsgID = id;
        PlayMessage(id).Forget();
    }

    private void CancelPlay()
    {
        MessagePlayEnd().Forget();
        m_PlayMsgID = -1;
    }

    private async Task PlayMessage(int id)
    {
        try
        {
            var reply = await ApiFactory.CreatePlayMessengerApi(id).Call().FirstAsync(DestroyToken);
            if (reply.api_error_id != 0)
            {
                FailPlay();
                return;
            }
            var home = await ApiFactory.CreateHomeApi().Call().FirstAsync(DestroyToken);
            var row =
                MasterDataUnit.GetMessengerData(data => data.id == id)
                ?? throw new InvalidDataException($"No chat {id} in the table.");
            m_MsgPlayer.SetMsgScenarioData(row, HeroineName(home.player.first_name));
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            SystemLog.Error($"The chat {id} could not be started: {exception.Message}");
            FailPlay();
            return;
        }
        await ChangeANM_MsgPlayMode_LIST(-1, ModeFadeSeconds);
        m_MsgList.Object.Active = false;
        m_MsgPlayer.Object.Active = true;
        m_MsgPlayer.PlayModeInOut(0);
        await ChangeANM_MsgPlayMode_PLAYER(1, ModeFadeSeconds);
        m_MsgPlayer.IPlay();
    }

    private void FailPlay()
    {
        m_MsgError.Show();
        m_PlayMsgID = -1;
    }

    private async Task MessagePlayEnd()
    {
        m_MsgPlayer.CleanUp();
        await ChangeANM_MsgPlayMode_PLAYER(-1, ModeFadeSeconds);
        await Init();
        await ChangeANM_MsgPlayMode_LIST(1, ModeFadeSeconds);
    }

    /// <summary>Her given name; before she has registered one, the name the name page offers her first.</summary>
    private static string HeroineName(string? name) =>
        name is { Length: > 0 } ? name : PanelMessengerRoot.DefaultHeroineName;

    public Task ChangeANM_MsgPlayMode_LIST(int iDir, float fMoveSec) => ModeFade(iDir, fMoveSec, false);

    public Task ChangeANM_MsgPlayMode_PLAYER(int iDir, float fMoveSec) => ModeFade(iDir, fMoveSec, true);

    private async Task ModeFade(int iDir, float fMoveSec, bool slidePlayer)
    {
        var end = Clock.RealTime + fMoveSec;
        while (end > Clock.RealTime)
        {
            var rate = UI_Utility.GetMoveRate(1 - (float)((end - Clock.RealTime) / fMoveSec));
            Apply(iDir < 0 ? 1 - rate : rate, slidePlayer);
            await Wait.NextFrame(DestroyToken);
        }
        Apply(iDir < 0 ? 0 : 1, slidePlayer);
    }

    private void Apply(float value, bool slidePlayer)
    {
        m_CvsGrp.Alpha = value;
        if (slidePlayer)
            m_MsgPlayer.PlayModeInOut(value);
    }
}
