using System.Globalization;
using VRMorvane.Core;
using VRMorvane.UIAnimation;

namespace VRMorvane.LoadingDisplay;

/// <summary>
/// One loading panel: a backdrop that catches every touch, a turning circle and a progress gauge. It opens and closes
/// through its play lists "OpenAnim" and "CloseAnim"; a blocker panel never animates and stays in state Hide.
/// </summary>
public sealed class PanelLoading : Component
{
    public const string OpenAnim = "OpenAnim";
    public const string CloseAnim = "CloseAnim";

    /// <summary>Each opening keeps touches off for this long, beside the backdrop.</summary>
    public const float BlockSeconds = 0.5f;

    private LoadingDisplayState _state = LoadingDisplayState.Hide;
    private float imageWidth;

    public RectTransform? _circleBar { get; init; }
    public float _circleBarRotationSpeed { get; init; } = 1;
    public AnimationPlayListController? _animPlayListCtr { get; init; }
    public SceneObject? gageParent { get; init; }
    public Label? percentNum { get; init; }

    /// <summary>The cover over the unfilled part of the gauge, anchored at its right end.</summary>
    public Image? gageImage { get; init; }

    public bool isBlocker { get; init; }

    public LoadingDisplayState State => _state;

    public async Task OpenLoadingDisplay()
    {
        if (_state != LoadingDisplayState.Hide || isBlocker)
            return;
        await Play(LoadingDisplayState.Open, OpenAnim, LoadingDisplayState.Show);
    }

    /// <summary>
    /// Fades the panel away. What it covered is ready by now, so touches go through to it from the start of the fade:
    /// a player who taps the page as it shows is not ignored.
    /// </summary>
    public async Task CloseLoadingDisplay()
    {
        if (_state != LoadingDisplayState.Show || isBlocker)
            return;
        Object.Get<CanvasGroup>()?.BlocksHits = false;
        await Play(LoadingDisplayState.Close, CloseAnim, LoadingDisplayState.Hide);
    }

    /// <summary>Not clamped: the cover's width and the figure follow whatever is given.</summary>
    public void DrawGage(float progress)
    {
        gageParent?.Active = true;
        if (gageImage is not null)
            gageImage.Rect.SizeDelta = gageImage.Rect.SizeDelta with { X = GetGageWidth(progress) };
        percentNum?.Text = ((int)MathF.Floor(progress * 100)).ToString(CultureInfo.InvariantCulture);
    }

    public void HideGage() => gageParent?.Active = false;

    /// <summary>Fully open, and not yet closing.</summary>
    public bool IsShowDisplay() => _state == LoadingDisplayState.Show;

    public float GetGageWidth(float ratioNum) => imageWidth - imageWidth * ratioNum;

    protected override void OnCreated()
    {
        if (!isBlocker && gageImage is not null)
            imageWidth = gageImage.Rect.SizeDelta.X;
    }

    protected override void OnUpdate()
    {
        if (_circleBar is null)
            return;
        var angles = _circleBar.LocalEulerAngles;
        _circleBar.LocalEulerAngles = angles with { Z = angles.Z + _circleBarRotationSpeed * -100 * Clock.DeltaTime };
    }

    private async Task Play(LoadingDisplayState during, string list, LoadingDisplayState after)
    {
        _state = during;
        if (during == LoadingDisplayState.Open)
            UIBlocker.BlockAsync(BlockSeconds).Forget();
        if (_animPlayListCtr?.GetAnimationPlayListData(list) is null)
        {
            // Without its play list the panel would wait for good; it goes straight to the end instead.
            SystemLog.Warning($"{Object.Name} has no play list {list}.");
            _state = after;
            return;
        }
        _animPlayListCtr.PlayAnimationPlayList(list, () => _state = after);
        await Wait.While(() => _state == during, DestroyToken);
    }
}
