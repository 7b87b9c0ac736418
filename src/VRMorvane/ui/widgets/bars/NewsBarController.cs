namespace VRMorvane.UI;

/// <summary>A news line that shows for a while and then goes away; a tap runs its action and leaves it there.</summary>
public sealed class NewsBarController : Component
{
    public Label? newsText;
    public Button? button;
    public Image? iconImage;
    public Image? badgeImage;
    public float showTime = 3;

    [NotCopied]
    public Action? onTapEvent;

    [NotCopied]
    private Routine? _timer;

    public void Init(string msgText, Action? tapEvent)
    {
        newsText?.Text = msgText;
        onTapEvent = tapEvent;
    }

    public void Open()
    {
        Object.Active = true;
        _timer = StartRoutine(CloseLater());
    }

    public void Close()
    {
        _timer?.Stop();
        Object.Destroy();
    }

    protected override void OnCreated() =>
        button?.OnClick.AsObservable().Subscribe(_ => onTapEvent?.Invoke()).AddTo(this);

    private System.Collections.IEnumerator CloseLater()
    {
        yield return Wait.Seconds(showTime);
        Close();
    }
}
