using R3;
using VRMorvane.Scenario;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// What the talk page shows while a talk plays: its title, the button that ends it, and a soft veil behind a
/// selection's choices, from the selection's start to the choice.
/// </summary>
public sealed class CommunicationTalk : Component
{
    public const float EndLockSeconds = 0.1f;

    public required SceneObject _bk { get; init; }
    public required Label _talkTitle { get; init; }
    public required Button _endButton { get; init; }

    /// <summary>The top of the list screen, shown again whenever the overlay goes.</summary>
    public required SceneObject _commTop { get; init; }

    [NotCopied]
    private readonly Subject<Unit> _onClickEndButton = new();

    [NotCopied]
    private readonly ButtonGate _gate = new();

    [NotCopied]
    private IDisposable? _commands;

    public Observable<Unit> OnClickEndButtonAsObservable() => _onClickEndButton;

    public void SetTalkTitle(string title) => _talkTitle.Text = title;

    protected override void OnCreated()
    {
        _onClickEndButton.AddTo(this);
        _gate.Bind(_endButton, () => _onClickEndButton.OnNext(Unit.Default), EndLockSeconds, this);
    }

    protected override void OnEnabled() =>
        _commands = Broker
            .Receive<(int Id, ICommandData Command)>()
            .Subscribe(this, static (pair, talk) => talk.OnCommand(pair.Command.Type));

    protected override void OnDisabled()
    {
        _commTop.Active = true;
        _commands?.Dispose();
        _commands = null;
        _bk.Active = false;
    }

    protected override void OnDestroyed() => _commands?.Dispose();

    private void OnCommand(CommandType type)
    {
        if (type == CommandType.StartSelection)
            _bk.Active = true;
        else if (type == CommandType.Choice)
            _bk.Active = false;
    }
}
