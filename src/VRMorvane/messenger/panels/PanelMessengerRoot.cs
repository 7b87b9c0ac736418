/*
 * Switches the messenger between its list and a single chat, each instantiated anew under the UI
 * root. A PanelMessengerRootModel received from the broker is only stored; OnPanelOpen then reads
 * the id and opens the list when it is negative, else that chat. The subscriptions to both panels
 * share one disposable, dropped in OnPanelClose. Closing a chat opens a list unless one is still
 * there, and closing the list publishes OnClose.
 */
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Serverless;

namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>
/// The messenger: the chat list, or a chat over it. A chat opened from the list goes back to it; one opened at once
/// goes back to a list made for the purpose. The list's close leaves the messenger through the broker.
/// </summary>
public sealed class PanelMessengerRoot : PanelBase<PanelMessengerRootModel>, IInitializablePanel
{
    public const string DefaultHeroineName = "紗季";

    public required Sprite?[] _bfIcons { get; init; }
    public required Sprite?[] _stamps { get; init; }
    public required PanelMessengerTop _messengerTop { get; init; }
    public required PanelMessenger _messenger { get; init; }
    public required Transform _uiRoot { get; init; }

    [NotCopied]
    private CompositeDisposable _compositeDisposable = new();

    [NotCopied]
    private int _currMessageId = -1;

    /// <summary>
    /// Set once a list has been made and cleared when it closes; OpenMessenger and CloseChat read
    /// it to avoid making a second one.
    /// </summary>
    [NotCopied]
    private bool _topIsOpened;

    [NotCopied]
    private PanelMessengerTop? _top;

    [NotCopied]
    private PanelMessenger? _chat;

    /// <summary>
    /// A destroyed panel leaves its reference in the field, so callers get null for it here.
    /// </summary>
    public PanelMessengerTop? Top => _top.IsAlive() ? _top : null;

    public PanelMessenger? Chat => _chat.IsAlive() ? _chat : null;

    public void Initialize() =>
        Broker
            .Receive<PanelMessengerRootModel>()
            .Subscribe(this, static (record, panel) => panel.Receive(record))
            .AddTo(this);

    public void SetMessageId(int messageId) => _currMessageId = messageId;

    public override async Task OnPanelOpen()
    {
        _topIsOpened = false;
        if (_currMessageId < 0)
            await OpenMessengerTop();
        else
            await OpenMessenger(_currMessageId);
    }

    public override Task OnPanelClose()
    {
        // A disposed CompositeDisposable disposes whatever is added to it later, so the next
        // opening needs a fresh one.
        _compositeDisposable.Dispose();
        _compositeDisposable = new CompositeDisposable();
        _currMessageId = -1;
        if (Chat is { } chat)
            chat._messengerPlayer.CleanUp();
        return Task.CompletedTask;
    }

    public async Task OpenMessengerTop()
    {
        _currMessageId = -1;
        var top = _top = _messengerTop.Instantiate(_uiRoot);
        top.Object.Active = true;
        // The list is passed along as the subscription's state, so the handler closes the instance
        // that was tapped, whatever _top holds by then.
        top.OnTapCloseButtonAsObservable.Subscribe(top, (_, list) => CloseTop(list).Forget())
            .AddTo(_compositeDisposable);
        top.OnTapMessageButtonAsObservable.Subscribe(id => OpenMessenger(id).Forget()).AddTo(_compositeDisposable);
        if (model is not null)
            top.Bind(PanelMessengerTopModel.Create(model));
        // The list at 1 and the chat at 2 keep the chat in front. The cap at the last index covers
        // a root with fewer children: with two, a chat gets 1 instead of 2.
        top.Transform.SiblingIndex = Math.Min(1, _uiRoot.ChildCount - 1);
        _topIsOpened = true;
        await top.OnPanelOpen();
    }

    /// <summary>Opens a chat; one whose script is missing or faulty is logged, and the list is there to go back to.</summary>
    public async Task OpenMessenger(int messageId)
    {
        _currMessageId = messageId;
        var row = MasterDataUnit.GetMessengerData(data => data.id == messageId);
        PanelMessengerModel chatModel;
        try
        {
            // Built before the panel is instantiated, so a faulty script leaves no half-made chat
            // behind. A null row is no failure in itself: it takes the fallback script and an
            // empty title.
            chatModel = PanelMessengerModel.Create(row, _bfIcons, _stamps, HeroineName());
        }
        catch (Exception exception)
        {
            SystemLog.Error($"The chat {messageId} could not be built: {exception.Message}");
            if (!_topIsOpened)
                await OpenMessengerTop();
            return;
        }
        var chat = _chat = _messenger.Instantiate(_uiRoot);
        chat.Object.Active = true;
        chat.OnCloseAsObservable.Subscribe(chat, (_, panel) => CloseChat(panel).Forget()).AddTo(_compositeDisposable);
        chat.Bind(chatModel);
        chat.Transform.SiblingIndex = Math.Min(2, _uiRoot.ChildCount - 1);
        await chat.OnPanelOpen();
    }

    /// <summary>Her given name; before she has registered one, the name the name page offers her first.</summary>
    private static string HeroineName() =>
        LocalDB.GetInstance().player.first_name is { Length: > 0 } name ? name : DefaultHeroineName;

    private void Receive(PanelMessengerRootModel record)
    {
        Bind(record);
        _currMessageId = record.MessageId;
    }

    private async Task CloseTop(PanelMessengerTop top)
    {
        await top.OnPanelClose();
        top.Object.Destroy();
        _topIsOpened = false;
        // Goes out last, when the list is already destroyed and the flag cleared.
        Broker.Publish(new MessengerEvent(MessengerEventType.OnClose));
    }

    private async Task CloseChat(PanelMessenger chat)
    {
        await chat.OnPanelClose();
        chat.Object.Destroy();
        if (!_topIsOpened)
            await OpenMessengerTop();
    }
}
