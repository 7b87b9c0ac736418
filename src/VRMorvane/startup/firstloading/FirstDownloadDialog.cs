namespace VRMorvane.Startup;

/// <summary>The one-button question before the first download: a title, the size, and the button that starts it.</summary>
public sealed class FirstDownloadDialog : Component
{
    private Action? _onPress;

    public required Label _DlgTitle { get; init; }
    public required Label _DlgMessage { get; init; }
    public required Label _BtnText { get; init; }
    public required Button _OkBtn { get; init; }

    public void OpenOk_Dlg(string title, string message, Action onBtnSelect, string btnText)
    {
        _DlgTitle.Text = title;
        _DlgMessage.Text = message;
        _BtnText.Text = btnText;
        _onPress = onBtnSelect;
        Object.Active = true;
    }

    public void Hide() => Object.Active = false;

    protected override void OnCreated() => _OkBtn.OnClick.Bind(this, static dialog => dialog.Press());

    /// <summary>Runs its action once: a second tap finds none.</summary>
    private void Press()
    {
        var action = _onPress;
        _onPress = null;
        action?.Invoke();
    }
}
