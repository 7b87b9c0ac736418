namespace Qem.Utility;

/// <summary>
/// A full-screen colour cover for the VR scenes. A fade runs after the frame's updates; its action runs on the frame
/// after the cover is full (half-way for an in-and-out fade), never inside <see cref="FadeStart"/>. The cover is an
/// overlay over every camera, so it also covers both eyes of the stereo view.
/// </summary>
public sealed class FadeControl : Component
{
    public enum TYPE
    {
        IN = 0,
        OUT = 1,
        OUT_IN = 2,
    }

    public enum NEXT
    {
        NONE = 0,
        ACTION = 1,
        DIE = 2,
    }

    public required CanvasGroup canvasGroup { get; init; }
    public required Image fadeImage { get; init; }

    [NotCopied]
    private Color setColor = Color.Black;

    [NotCopied]
    private Color fadeColor = Color.Black;

    [NotCopied]
    private TYPE type;

    [NotCopied]
    private float span = 1;

    [NotCopied]
    private float delay;

    [NotCopied]
    private float timer;

    [NotCopied]
    private Action? action;

    [NotCopied]
    private bool actionEnd;

    [NotCopied]
    private bool end = true;

    [NotCopied]
    private float rate;

    [NotCopied]
    private NEXT next;

    /// <summary>The cover's strength now, 0 to 1.</summary>
    public float Alpha => fadeColor.A;

    public bool IsFading => !end;

    public void FadeStart(TYPE type, Color color, float span, float delay, Action? action)
    {
        Object.Active = true;
        this.type = type;
        setColor = color;
        this.span = span;
        this.delay = delay;
        this.action = action;
        fadeColor = color;
        (timer, actionEnd, end, rate, next) = (0, false, false, 0, NEXT.NONE);
        fadeImage.Color = color with { A = 1 };
        ChangeColor(0);
    }

    public void ClearFade()
    {
        canvasGroup.Alpha = 0;
        fadeColor = fadeColor with { A = 0 };
        next = NEXT.NONE;
        end = true;
    }

    protected override void OnLateUpdate()
    {
        if (end)
            return;
        timer += Clock.DeltaTime;
        if (next == NEXT.DIE)
        {
            (next, end) = (NEXT.NONE, true);
            return;
        }
        if (next == NEXT.ACTION)
        {
            next = NEXT.NONE;
            action?.Invoke();
            return;
        }
        rate = CalcRate();
        if (timer > delay)
        {
            if (action is not null && !actionEnd)
            {
                if ((type == TYPE.OUT_IN && rate >= 0.5f) || rate >= 1)
                    (next, actionEnd) = (NEXT.ACTION, true);
            }
            else if (rate >= 1 && type != TYPE.OUT)
                Object.Active = false;
        }
        ChangeColor(rate);
    }

    private float CalcRate() =>
        span == 0 ? 1
        : timer < delay ? 0
        : Math.Clamp((timer - delay) / span, 0, 1);

    private void ChangeColor(float rate)
    {
        var alpha = type switch
        {
            TYPE.IN => 1 - rate,
            TYPE.OUT => rate,
            _ when next == NEXT.ACTION => 1,
            _ => rate < 0.5f ? 2 * rate : 1 - (rate - 0.5f) * 2,
        };
        canvasGroup.Alpha = alpha;
        fadeColor = setColor with { A = alpha };
    }
}
