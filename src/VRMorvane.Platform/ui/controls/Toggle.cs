namespace VRMorvane.Platform;

/// <summary>A control that is on or off, and shows a check mark while on. In a group, at most one is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _checkmark;
    private ToggleGroup? _group;

    /// <summary>Raised with the new value, whether a tap or code changed it, and only when it changed.</summary>
    public Signal<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            ShowCheckmark();
        }
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            _group?.Leave(this);
            _group = value;
            _group?.Join(this);
            if (_isOn)
                _group?.TurnOthersOff(this, notify: true);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !_isOn;
    }

    /// <summary>Turns off even the last toggle of a group that forbids it; only the group does this.</summary>
    internal void TurnOff(bool notify)
    {
        if (!_isOn)
            return;
        _isOn = false;
        ShowCheckmark();
        if (notify)
            OnValueChanged.Invoke(false);
    }

    protected internal override void OnDestroyed()
    {
        _group?.Leave(this);
        base.OnDestroyed();
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        // A group that needs one toggle on keeps the last one on.
        if (!value && _group is { AllowSwitchOff: false })
            return;
        _isOn = value;
        ShowCheckmark();
        if (value)
            _group?.TurnOthersOff(this, notify);
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowCheckmark()
    {
        if (_checkmark is not null)
            _checkmark.Enabled = _isOn;
    }
}
