using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Tools.Toolkit;

/// <summary>
/// Sets the toolkit's widgets going, as a page would: it fills the tabs, radios, switches and rows, and keeps the
/// gauge, the text wipe and the bobbing marker moving so that each can be seen at work.
/// </summary>
public sealed class ToolkitRoot : Component
{
    public CategoryTab? tabs;
    public CanvasGroup? tabContent;
    public Label? tabCaption;
    public RadioButton? radio;
    public SwitchButton? switchButton;
    public UIToggleController? slider;
    public ScrollViewToggleLoadImages? images;
    public Badge? badge;
    public CommonGaugeController? gauge;
    public UI_TextFadeLR? wipe;
    public LastTextPosition? lastText;
    public RectTransform? marker;
    public AnimationPlayListController? lists;
    public int rounds;
    public SceneObject[] pages = [];
    public RoundedBox[] pageFaces = [];
    public Label[] pageLabels = [];

    private static readonly string[] TabNames = ["お知らせ", "プレゼント", "ミッション"];
    private static readonly string[] TabCaptions =
    [
        "新しいお知らせが届いています",
        "プレゼントを受け取ろう",
        "今日のミッションに挑戦",
    ];

    /// <summary>Shows one page of cards, and marks its tab.</summary>
    public void ShowPage(int index)
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i == index;
        for (var i = 0; i < pageFaces.Length; i++)
            pageFaces[i].Color = i == index ? Theme.Colors.Rose : Theme.Colors.RoseMist;
        for (var i = 0; i < pageLabels.Length; i++)
            pageLabels[i].Color = i == index ? Theme.Colors.OnAccent : Theme.Colors.Ink;
    }

    /// <summary>Bound to the bobbing list's last step.</summary>
    public void CountRound() => rounds++;

    protected override void OnStarted()
    {
        ShowPage(0);
        tabs?.Init(TabNames, Theme.Colors.Rose, tabContent);
        tabs?.SelectTAB(0, false);
        tabs?.OnChangeTab.Subscribe(index => tabCaption?.Text = TabCaptions[index]).AddTo(this);
        radio?.Init(1);
        switchButton?.Init(true);
        slider?.Init(true, null, null);
        images?.SetToggles(4);
        images?.SetOn(0, false);
        images?.SetLockFlg(2, true);
        images?.SetLockFlg(3, true);
        badge?.Apply(3);
        lists?.InitInOutAnimation();
        lists?.PlayAnimationPlayList("Bob", null);
    }

    protected override void OnUpdate()
    {
        var time = Clock.SceneTime;
        gauge?.SetValue(0.55f + 0.35f * MathF.Sin(time * 0.8f));
        // In from the left, a pause, then away to the right, round and round.
        var phase = time % 6;
        wipe?.Fade =
            phase < 2 ? phase / 2 - 1
            : phase < 4 ? 0
            : Math.Min(1, (phase - 4) / 1.5f);
    }

    protected override void OnLateUpdate()
    {
        if (lastText is null || marker is null || lastText.Text is not { } label)
            return;
        lastText.Measure();
        var corner = label.Transform.TransformPoint(lastText.BottomRight);
        var local = marker.ParentRect?.InverseTransformPoint(corner) ?? corner;
        marker.LocalPosition = new Vector3(local.X + 36, marker.LocalPosition.Y, 0);
    }
}
