/*
 * Runs the chat list panel from its opening to its close. Opening subscribes the buttons, sets up
 * one tab per chat group and fills the list with the first group; a tab change fills it again with
 * another. A tap on a row goes through the play call to the server and only then out through the
 * message subject, while the close button feeds its own subject directly. Closing drops the
 * subscriptions and the scroll items, so that the panel can be opened again.
 */
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>
/// The chat list: a tab per chat group and a row per chat. A row's tap tells the server the chat is played and, when
/// it agrees, opens the chat; further taps wait until that answer has come.
/// </summary>
public sealed class PanelMessengerTop : PanelBase<PanelMessengerTopModel>
{
    public const int DisplayItems = 8;

    public required Label _chatGroupName { get; init; }
    public required Button _filterButton { get; init; }
    public required Button _closeButton { get; init; }
    public required SceneObject _messageListItemControllerTemplate { get; init; }
    public required MultifunctionalScrollRect _scrollRect { get; init; }
    public required TabButtonController _tabButtonController { get; init; }
    public required ChatCharaGroupController[] _chatCharaGroupControllers { get; init; }

    /// <summary>A picture per boyfriend id - 1.</summary>
    public required Sprite?[] _charaIconSprites { get; init; }

    /// <summary>
    /// Holds the subscriptions of the current opening, those of the buttons and of the list rows.
    /// </summary>
    [NotCopied]
    private CompositeDisposable _compositeDisposable = new();

    /// <summary>
    /// False before the first opening and while a play call is under way; the rows' subscriptions
    /// filter their taps by it.
    /// </summary>
    [NotCopied]
    private bool _isCanInput;

    [NotCopied]
    private readonly Subject<Unit> _onTapCloseButtonSubject = new();

    [NotCopied]
    private readonly Subject<int> _onTapMessageButtonSubject = new();

    public Observable<Unit> OnTapCloseButtonAsObservable => _onTapCloseButtonSubject;

    public Observable<int> OnTapMessageButtonAsObservable => _onTapMessageButtonSubject;

    /// <summary>Whether a row's tap is taken now.</summary>
    public bool IsCanInput => _isCanInput;

    public override Task OnPanelOpen()
    {
        _isCanInput = true;
        _closeButton
            .OnClick.AsObservable()
            .Subscribe(this, static (_, panel) => panel._onTapCloseButtonSubject.OnNext(Unit.Default))
            .AddTo(_compositeDisposable);
        // The filter has nothing to choose from yet.
        _filterButton.OnClick.AsObservable().Subscribe(static _ => { }).AddTo(_compositeDisposable);
        InitTabButton();
        UpDateItemList(0);
        return Task.CompletedTask;
    }

    public override Task OnPanelClose()
    {
        _compositeDisposable.Dispose();
        // A disposed CompositeDisposable disposes at once whatever is added to it, so the next
        // opening needs a new one.
        _compositeDisposable = new CompositeDisposable();
        _tabButtonController.Release();
        _scrollRect.destroyAllItem();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Asks the server to mark the chat played and runs one event at most: compEvent when
    /// api_error_id is 0, errEvent for any other id. A call that throws runs neither and is only
    /// logged, while a cancellation passes on to the caller. Whatever the outcome, the finally
    /// block lets taps in again.
    /// </summary>
    public async Task SendPlayMessengerAPI(int msgId, Action? compEvent, Action? errEvent)
    {
        _isCanInput = false;
        try
        {
            var reply = await ApiFactory.CreatePlayMessengerApi(msgId).Call().FirstAsync(DestroyToken);
            if (reply.api_error_id != 0)
                errEvent?.Invoke();
            else
                compEvent?.Invoke();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            SystemLog.Error($"The chat {msgId} could not be opened: {exception.Message}");
        }
        finally
        {
            _isCanInput = true;
        }
    }

    /// <summary>
    /// Without a model this is an empty list, so the tabs are hidden and the list is left unfilled.
    /// </summary>
    private List<PanelMessengerRootModel.ChatGroupData> Groups => model?.RootModel.ChatGroupDataList ?? [];

    private void InitTabButton()
    {
        var groups = Groups;
        var entries = new List<TabButtonBaseData>();
        for (var i = 0; i < _chatCharaGroupControllers.Length; i++)
        {
            var tab = _chatCharaGroupControllers[i];
            if (i >= groups.Count)
            {
                tab.Object.Active = false;
                continue;
            }
            tab.Object.Active = true;
            // Only the first tab gets its picture here, from the model's boyfriend id. Ids count
            // from 1 and the pictures from 0, so id 3 takes picture 2; an id outside the array
            // leaves the image as it is.
            if (
                i == 0
                && model is { } top
                && top.RootModel.BoyfriendId is >= 1 and var id
                && id <= _charaIconSprites.Length
            )
                tab.SetCharaImg(_charaIconSprites[id - 1]);
            tab.SetMessageNumber(groups[i].GetNewNum());
            entries.Add(
                new TabButtonBaseData(i, tab.GetButton(), tab.GetSelectImg(), (k, _) => UpDateItemList(k), tab.Object)
            );
        }
        _tabButtonController.Init(0, [.. entries]);
    }

    /// <summary>
    /// Shows one group's chats. A group number out of range, which includes 0 when there are no
    /// groups, leaves the list and the name unchanged.
    /// </summary>
    private void UpDateItemList(int groupId)
    {
        var groups = Groups;
        if (groupId < 0 || groupId >= groups.Count)
            return;
        var group = groups[groupId];
        _chatGroupName.Text = MasterDataUnit.GetCharacterName(group.bfid);
        var copies = group.messageDatas.ConvertAll(_ => _messageListItemControllerTemplate.Instantiate(Transform));
        _scrollRect.InitScrollView(copies, true, false, false, DisplayItems, AnchorType.None);
        foreach (var item in _scrollRect.GetAllItem())
        {
            if (item.Object.Get<MessageListItemController>() is not { } row)
                continue;
            // The item's own id picks the message, so the row's place in GetAllItem does not
            // matter.
            var message = group.messageDatas[item.GetItemId()];
            row.SetDisplayData(message.isNew, message.isRead, message.mgsType, message.mgsTitle, message.storyTitle);
            row.GetSelectButton()
                .OnClick.AsObservable()
                .Where(_ => _isCanInput)
                .Subscribe(_ =>
                    SendPlayMessengerAPI(message.msgId, () => _onTapMessageButtonSubject.OnNext(message.msgId), null)
                        .Forget()
                )
                .AddTo(_compositeDisposable);
        }
        // The rows filled above come from the scroll view's items; the copies were only handed to
        // InitScrollView and are not kept.
        foreach (var copy in copies)
            copy.Destroy();
    }

    protected override void OnDestroyed()
    {
        _compositeDisposable.Dispose();
        _onTapCloseButtonSubject.OnCompleted();
        _onTapMessageButtonSubject.OnCompleted();
    }
}
