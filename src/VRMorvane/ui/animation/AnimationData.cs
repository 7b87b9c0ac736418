/*
 * Holds one element of a tween sequence: the settings of every typed animation side by side, with
 * animationType choosing the one in use. GetAnimation makes that choice and SetTarget and GetTween
 * go through it, so an element of type None does nothing. SetTarget has to run before GetTween,
 * because animations derived from TypedAnimation throw while unbound. InitUtilInOut builds a ready
 * slide-and-fade pair from a rectangle's present position.
 */
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.UIAnimation;

/// <summary>One element of a sequence. It stores every typed animation, and uses only the one its type names.</summary>
[Copied]
public sealed class AnimationData
{
    /// <summary>Length of the generated slide, and of its fade.</summary>
    private const float SlideSeconds = 0.8f;
    /// <summary>
    /// Both tweens start together, so the fade is over 0.2 seconds before the slide.
    /// </summary>
    private const float FadeSeconds = 0.6f;

    /// <summary>How far a generated sequence slides.</summary>
    private const float SlideDistance = 120;

    /// <summary>
    /// Set explicitly because the enum's zero is Move, which a new element would otherwise select.
    /// </summary>
    public AnimationType animationType = AnimationType.None;
    public CombineType combineType;
    /// <summary>
    /// Read only when combineType is Insert.
    /// </summary>
    public float atPosition;
    public MoveAnimation move = new();
    public LocalMoveAnimation localMove = new();
    public RotateAnimation rotate = new();
    public LocalRotateAnimation localRotate = new();
    public ScaleAnimation scale = new();
    public ColorAnimation color = new();
    public FadeAnimation fade = new();
    public SizeDeltaAnimation sizeDelta = new();
    public NumberBlendAnimation numberBlend = new();
    public FadeChildAnimation fadeChild = new();
    public AnchorPosAnimation anchorPos = new();

    public CombineType CombineType => combineType;
    public float AtPosition => atPosition;

    public AnimationType GetAnimationType() => animationType;

    public IAnimation? GetAnimation() =>
        animationType switch
        {
            AnimationType.Move => move,
            AnimationType.LocalMove => localMove,
            AnimationType.Rotate => rotate,
            AnimationType.LocalRotate => localRotate,
            AnimationType.Scale => scale,
            AnimationType.Color => color,
            AnimationType.Fade => fade,
            AnimationType.SizeDelta => sizeDelta,
            AnimationType.NumberBlend => numberBlend,
            AnimationType.FadeChild => fadeChild,
            AnimationType.AnchorPos => anchorPos,
            _ => null,
        };

    public void SetTarget(SceneObject target) => GetAnimation()?.SetTarget(target);

    public Tweener? GetTween() => GetAnimation()?.GetTween();

    /// <summary>The two elements of a generated sequence: a slide of the rectangle and a fade of its canvas group.</summary>
    public static AnimationData[] InitUtilInOut(RectTransform transform, UtilAnimType type)
    {
        var here = new Vector3(transform.AnchoredPosition, 0);
        // From an anchored position of (10, 20), InTop gives (10, 140) and OutLeft gives (-110,
        // 20). For None the last arm zeroes here as well, so the slide has both ends at the
        // origin.
        var away = type switch
        {
            UtilAnimType.InTop or UtilAnimType.OutTop => here + new Vector3(0, SlideDistance, 0),
            UtilAnimType.InBottom or UtilAnimType.OutBottom => here - new Vector3(0, SlideDistance, 0),
            UtilAnimType.InLeft or UtilAnimType.OutLeft => here - new Vector3(SlideDistance, 0, 0),
            UtilAnimType.InRight or UtilAnimType.OutRight => here + new Vector3(SlideDistance, 0, 0),
            _ => here = Vector3.Zero,
        };
        // These range tests rely on the numeric order of UtilAnimType: 1 to 4 come in, 5 to 8 go
        // out.
        var comesIn = type is >= UtilAnimType.InTop and <= UtilAnimType.InRight;
        var goesOut = type is >= UtilAnimType.OutTop and <= UtilAnimType.OutRight;
        // The start value reaches the rectangle only through ResetParam; the tween itself runs
        // from wherever the rectangle is when it starts.
        var slide = new AnimationData
        {
            animationType = AnimationType.AnchorPos,
            combineType = CombineType.Join,
            anchorPos = new AnchorPosAnimation
            {
                startValue = comesIn ? away : here,
                endValue = goesOut ? away : here,
                duration = SlideSeconds,
                snapping = true,
                ease = Ease.InOutCubic,
            },
        };
        // Coming in fades 0 to 1, going out 1 to 0. Binding this element requires a CanvasGroup on
        // the target.
        var fade = new AnimationData
        {
            animationType = AnimationType.FadeChild,
            combineType = CombineType.Join,
            fadeChild = new FadeChildAnimation
            {
                startValue = goesOut ? 1 : 0,
                endValue = comesIn ? 1 : 0,
                duration = FadeSeconds,
                ease = Ease.InOutCubic,
            },
        };
        return [slide, fade];
    }
}
