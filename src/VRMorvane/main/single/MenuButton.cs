using R3;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main;

/// <summary>
/// One button of the menu. It passes a tap on only while it is active, and wears its first look while active and its
/// second while not.
/// </summary>
public sealed class MenuButton : Component
{
    /// <summary>The active look, then the inactive one.</summary>
    public required MenuButtonLook[] _buttonSprites { get; init; }
    public required Button _button { get; init; }
    public required RoundedBox _buttonImage { get; init; }
    public required LineIcon _icon { get; init; }
    public required Label _caption { get; init; }

    /// <summary>Whether taps are passed on; the layout gives the start value.</summary>
    public bool _isActive { get; set; }

    [NotCopied]
    private Action? _onTapEvent;

    public void SetActive(bool active)
    {
        _isActive = active;
        var look = _buttonSprites[active ? 0 : 1];
        _buttonImage.Color = look.Face;
        _buttonImage.OutlineColor = look.Outline;
        _icon.Color = look.Icon;
        _caption.Color = look.Caption;
    }

    public void SetTapEvent(Action action) => _onTapEvent = action;

    protected override void OnCreated()
    {
        _button.OnClick.AsObservable().Subscribe(this, static (_, button) => button.OnTap()).AddTo(this);
        SetActive(_isActive);
    }

    private void OnTap()
    {
        if (_isActive)
            _onTapEvent?.Invoke();
    }
}
