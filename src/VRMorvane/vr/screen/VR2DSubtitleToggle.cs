namespace VRMorvane.VR;

/// <summary>A subtitle switch of the hand-held views: its icon shows on or off, and a tap reports the new value.</summary>
public sealed class VR2DSubtitleToggle : Component
{
    public required Button button { get; init; }
    public required SceneObject on { get; init; }
    public required SceneObject off { get; init; }

    [NotCopied]
    private Action<bool>? onChangeAction;

    public bool IsOn { get; private set; } = true;

    protected override void OnCreated()
    {
        Show();
        button.OnClick.Bind(this, static self => self.OnTap());
    }

    public void AddListener(Action<bool> callback) => onChangeAction = callback;

    public void OnTap()
    {
        IsOn = !IsOn;
        Show();
        onChangeAction?.Invoke(IsOn);
    }

    public void SetState(bool isOn)
    {
        IsOn = isOn;
        Show();
    }

    private void Show()
    {
        on.Active = IsOn;
        off.Active = !IsOn;
    }
}
