namespace VRMorvane.Startup;

/// <summary>
/// A message with at most one button, over a hush that covers the whole screen, so that nothing under it can be
/// pressed while it shows. Its button hides it and then runs what the caller gave.
/// </summary>
public sealed class TitleMessageDialog : Component
{
    [NotCopied]
    private Action? _onOk;

    public required Label _titleText { get; init; }
    public required Label _messageText { get; init; }
    public required Button _okButton { get; init; }

    public bool IsShown => Object.ActiveInHierarchy;

    /// <summary>Shows the message, with its button or without; opening it again replaces what it said.</summary>
    public void Open(string title, string message, Action? onOk, bool showOk)
    {
        _titleText.Text = title;
        _messageText.Text = message;
        _onOk = onOk;
        _okButton.Object.Active = showOk;
        Object.Active = true;
    }

    public void Hide() => Object.Active = false;

    protected override void OnCreated() => _okButton.OnClick.AddListener(Ok);

    private void Ok()
    {
        var action = _onOk;
        _onOk = null;
        Hide();
        action?.Invoke();
    }
}
