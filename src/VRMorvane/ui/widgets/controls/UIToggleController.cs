using CustomDebugLog;

namespace VRMorvane.UI;

/// <summary>
/// A sliding on/off toggle: on a switch the background colour, the icons and the handle move across together, and
/// the state and its event change at the end. Each toggle keeps its own progress.
/// </summary>
public sealed class UIToggleController : Component
{
    public bool isOn;
    public Color onColorBg;
    public Color offColorBg;
    public Sprite? onBgSprite;
    public Sprite? offBgSprite;
    public Image? toggleBgImage;
    public RectTransform? toggle;
    public SceneObject? handle;
    public RectTransform? handleTransform;
    public float handleSize;
    public float onPosX;
    public float offPosX;
    public float handleOffset;
    public CanvasGroup? onIcon;
    public CanvasGroup? offIcon;

    /// <summary>Progress a second; with none the switch never ends.</summary>
    public float speed;

    /// <summary>The switch's progress, 0 to past 1.</summary>
    public float t;

    public bool switching;
    public bool isActive = true;

    [NotCopied]
    public Action? SwitchOnEvent;

    [NotCopied]
    public Action? SwitchOffEvent;

    public void Init(bool isOn, Action? OnEvent, Action? OffEvent)
    {
        isActive = true;
        this.isOn = isOn;
        (SwitchOnEvent, SwitchOffEvent) = (OnEvent, OffEvent);
        toggleBgImage?.Color = isOn ? onColorBg : offColorBg;
        toggleBgImage?.Sprite = isOn ? onBgSprite : offBgSprite;
        handleTransform?.LocalPosition = new Vector3(isOn ? onPosX : offPosX, 0, 0);
        onIcon?.Object.Active = isOn;
        offIcon?.Object.Active = !isOn;
    }

    public void Switching()
    {
        if (isActive)
            switching = true;
    }

    public void SetActive(bool active) => isActive = active;

    protected override void OnCreated()
    {
        handleTransform ??= handle?.Transform as RectTransform;
        handleSize = handleTransform?.Size.X ?? 0;
        onPosX = (toggle?.Size.X ?? 0) / 2 - handleSize / 2 - handleOffset;
        offPosX = -onPosX;
    }

    protected override void OnUpdate()
    {
        if (!switching)
            return;
        var s = isOn;
        if (onIcon?.Object.Active == false || offIcon?.Object.Active == false)
        {
            onIcon?.Object.Active = true;
            offIcon?.Object.Active = true;
        }
        var (from, to) = s ? (onIcon, offIcon) : (offIcon, onIcon);
        // Four steps, each with a little more progress, as the switch was tuned.
        Step();
        toggleBgImage?.Color = Color.Lerp(s ? onColorBg : offColorBg, s ? offColorBg : onColorBg, Math.Clamp(t, 0, 1));
        toggleBgImage?.Sprite = s ? offBgSprite : onBgSprite;
        Step();
        from?.Alpha = 1 - Math.Clamp(t, 0, 1);
        Step();
        to?.Alpha = Math.Clamp(t, 0, 1);
        Step();
        var x = float.Lerp(s ? onPosX : offPosX, s ? offPosX : onPosX, Math.Clamp(t, 0, 1));
        handleTransform?.LocalPosition = new Vector3(x, 0, 0);
        if (t <= 1)
            return;
        (switching, t, isOn) = (false, 0, !s);
        Debug.Log($"isOn : {isOn}", nameof(UIToggleController), Debug.AutoColor);
        (isOn ? SwitchOnEvent : SwitchOffEvent)?.Invoke();
    }

    private void Step() => t += speed * Clock.DeltaTime;
}
