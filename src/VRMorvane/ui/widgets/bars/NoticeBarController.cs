using VRMorvane.Core;

namespace VRMorvane.UI;

/// <summary>A bar for one message, such as a gift received; a tap anywhere closes it.</summary>
public sealed class NoticeBarController : Component
{
    public Sprite?[] Sprites = [];
    public Image? msgIcon;
    public Label? msgText;
    public Button? screenTap;

    [NotCopied]
    public Action? CloseEvent;

    [NotCopied]
    public UIAudioManager? audioManager;

    [NotCopied]
    private IDisposable? _tap;

    public void Open(string msg, IconType iconType)
    {
        var sprite = iconType >= 0 && (int)iconType < Sprites.Length ? Sprites[(int)iconType] : null;
        msgIcon?.Sprite = sprite;
        msgIcon?.Object.Active = sprite is not null;
        msgText?.Text = msg;
        audioManager = UiManagers.Find<UIAudioManager>();
        ShowNextFrame().Forget();
    }

    public void Close()
    {
        Object.Active = false;
        CloseEvent?.Invoke();
    }

    public void SetCloseEvent(Action? action) => CloseEvent = action;

    protected override void OnStarted() => Object.Active = false;

    private async Task ShowNextFrame()
    {
        await Wait.NextFrame(DestroyToken);
        Object.Active = true;
        // One listener whatever the number of openings, so that one tap closes the bar once.
        _tap?.Dispose();
        _tap = screenTap?.OnClick.AsObservable().Subscribe(_ => Close());
    }

    protected override void OnDestroyed() => _tap?.Dispose();

    /// <summary>The icon a notice carries.</summary>
    public enum IconType
    {
        None = -1,
        Gift = 0,
        Messenger = 1,
    }
}
