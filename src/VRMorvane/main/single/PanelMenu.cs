/*
 * Turns taps on the menu's buttons into published MenuEvents and shows the closeness number it is
 * sent. On creation each button gets a handler that publishes its own event type, and
 * SceneRootMain receives these events and decides what follows. In the other direction, Initialize
 * subscribes to PanelMenuModel, so a model published by the root ends up in Bind. The panel itself
 * never opens a page or computes the number.
 */
using System.Globalization;
using R3;
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main;

/// <summary>
/// The main menu of the single-scene main screen: a grid of buttons, each publishing its <see cref="MenuEvent"/>, and
/// the closeness number of the bound model. It opens and closes at once; its card drifts in on its own.
/// </summary>
public sealed class PanelMenu : PanelBase<PanelMenuModel>, IInitializablePanel
{
    public const float FadeSeconds = 0.3f;

    public required MenuButton _messengerButton { get; init; }
    public required MenuButton _giftBoxButton { get; init; }
    public required MenuButton _missionButton { get; init; }
    public required MenuButton _charaSelectButton { get; init; }
    public required MenuButton _charaMakeButton { get; init; }
    public required MenuButton _dressUpButton { get; init; }
    public required MenuButton _ruvelButton { get; init; }
    public required MenuButton _keepItemButton { get; init; }
    public required MenuButton _optionButton { get; init; }
    public required MenuButton _profileButton { get; init; }
    public required Label _closenessNumber { get; init; }

    /// <summary>The card that fades in when the menu opens.</summary>
    public CanvasGroup? _cardGroup { get; init; }

    public PanelMenuModel? Model => model;

    /// <summary>
    /// The one place that ties a button to its event type. A button missing from this list gets no
    /// tap handler in OnCreated.
    /// </summary>
    public IEnumerable<(MenuEventType Type, MenuButton Button)> Buttons =>
        [
            (MenuEventType.OnTapMessengerButton, _messengerButton),
            (MenuEventType.OnTapGiftBoxButton, _giftBoxButton),
            (MenuEventType.OnTapMissionButton, _missionButton),
            (MenuEventType.OnTapCharaSelectButton, _charaSelectButton),
            (MenuEventType.OnTapCharaMakeButton, _charaMakeButton),
            (MenuEventType.OnTapDressUpButton, _dressUpButton),
            (MenuEventType.OnTapRuvelButton, _ruvelButton),
            (MenuEventType.OnTapKeepItemButton, _keepItemButton),
            (MenuEventType.OnTapOptionButton, _optionButton),
            (MenuEventType.OnTapProfileButton, _profileButton),
        ];

    public void Initialize() =>
        Broker.Receive<PanelMenuModel>().Subscribe(this, static (data, panel) => panel.Bind(data)).AddTo(this);

    /// <summary>
    /// Runs again for each model received, so the number is refreshed whenever the root feeds the
    /// home panels.
    /// </summary>
    public override void Bind(PanelMenuModel data)
    {
        base.Bind(data);
        _closenessNumber.Text = data.Partnership.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The tween is started but not awaited: the returned task is already complete, so a panel
    /// switch does not wait the 0.3 seconds. Without a card group the menu opens with no fade.
    /// </summary>
    public override Task OnPanelOpen()
    {
        if (_cardGroup is { } group)
        {
            group.Alpha = 0;
            _ = Tweens.To(() => group.Alpha, value => group.Alpha = value, 1, FadeSeconds).SetEase(Ease.OutCubic);
        }
        return Task.CompletedTask;
    }

    public override Task OnPanelClose() => Task.CompletedTask;

    protected override void OnCreated()
    {
        // The loop variables are fresh in each round, so each handler keeps its own type. Inactive
        // buttons get a handler as well; MenuButton checks its active flag before calling it.
        foreach (var (type, button) in Buttons)
            button.SetTapEvent(() => Broker.Publish(new MenuEvent(type)));
    }
}
