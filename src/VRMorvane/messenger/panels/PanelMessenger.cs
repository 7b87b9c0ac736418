/*
 * Shows one chat: opening hands the bound model's title and scenario to the player and starts it,
 * so the model has to be bound first. The player's back signal only goes out through
 * OnCloseAsObservable; the subscriber must then call OnPanelClose, which cleans up the player and
 * hides the panel.
 */
using VRMorvane.Core;
using VRMorvane.Messenger;

namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>The chat screen: its title over the chat player, which it hands the chat and cleans up on closing.</summary>
public sealed class PanelMessenger : PanelBase<PanelMessengerModel>
{
    public required MessengerPlayer _messengerPlayer { get; init; }
    public required Label _title { get; init; }

    /// <summary>Not read.</summary>
    public Sprite? _dummyIcon;

    /// <summary>Not read.</summary>
    public Sprite? _dummyStamp;

    [NotCopied]
    private readonly Subject<Unit> _onCloseSubject = new();

    public Observable<Unit> OnCloseAsObservable => _onCloseSubject;

    public override Task OnPanelOpen()
    {
        _title.Text = model?.MessageTitle ?? "";
        _messengerPlayer.scenarioData = model?.ScenarioData;
        // Not awaited, so the panel counts as open while the chat is still playing.
        _messengerPlayer.Play().Forget();
        return Task.CompletedTask;
    }

    public override async Task OnPanelClose()
    {
        _messengerPlayer.CleanUp();
        Object.Active = false;
        await Wait.NextFrame();
    }

    protected override void OnCreated() =>
        _messengerPlayer
            .OnBack.Subscribe(this, static (_, panel) => panel._onCloseSubject.OnNext(Unit.Default))
            .AddTo(this);

    protected override void OnDestroyed() => _onCloseSubject.OnCompleted();
}
