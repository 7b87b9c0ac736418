using CustomDebugLog;

namespace VRMorvane.UI;

/// <summary>
/// Shows and hides a panel by one rate, 0 hidden to 1 shown, that slides it in from an offset and fades its canvas
/// group. The awaitable forms block touches from the start of a show but take them only at its end, and stop taking
/// them at the start of a hide but block them until its end. A newer fade ends an older one at once, without the
/// older's final flag step.
/// </summary>
public sealed class CanvasGroupSwitcher : Component
{
    public Vector3 outOffset;
    public float showDelay;
    public float hideDelay;
    public float duration = 0.5f;
    public Vector3 basePosition;
    public float baseAlpha = 1;
    public Ease ease = Ease.InOutCubic;
    public CanvasGroup? group;

    [NotCopied]
    public ValueTweener? tweenTask;

    [NotCopied]
    private TaskCompletionSource<bool>? _running;

    [NotCopied]
    private CancellationTokenSource? _delay;

    public float tweenRate { get; private set; }

    public bool isSetupped { get; private set; }

    public void UpdateTweenRate(float rate)
    {
        Setup();
        tweenRate = rate;
        var shown = Math.Clamp(rate, 0, 1);
        var hidden = basePosition + outOffset;
        var position = Vector3.Lerp(hidden, basePosition, shown);
        ((RectTransform)Transform).AnchoredPosition = new Vector2(position.X, position.Y);
        Group.Alpha = baseAlpha * shown;
    }

    public void SetShow()
    {
        UpdateTweenRate(1);
        CanvasGroupSwitch(true);
    }

    public void SetHide()
    {
        UpdateTweenRate(0);
        CanvasGroupSwitch(false);
    }

    public async Task FadeShow(bool delay)
    {
        Setup();
        Group.BlocksHits = true;
        if (await Fade(1, showDelay, delay))
            Group.Interactable = true;
    }

    public async Task FadeHide(bool delay)
    {
        Setup();
        Group.Interactable = false;
        if (await Fade(0, hideDelay, delay))
            Group.BlocksHits = false;
    }

    /// <summary>Completes with true when the rate reached the goal, or false as soon as a newer fade took over.</summary>
    public Task<bool> Fade(float goal, float delaySec, bool useDelay)
    {
        Setup();
        Supersede();
        if (tweenRate == goal)
            return Task.FromResult(true);
        var running = _running = new TaskCompletionSource<bool>();
        var delay = _delay = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        Run().Forget();
        return running.Task;

        async Task Run()
        {
            if (useDelay)
                await Wait.Milliseconds((int)(delaySec * 1000), delay.Token);
            if (delay.IsCancellationRequested)
                return;
            tweenTask = Tweens
                .Between(tweenRate, goal, duration, UpdateTweenRate)
                .SetEase(ease)
                .SetLink(Object)
                .OnComplete(() =>
                {
                    tweenTask = null;
                    running.TrySetResult(true);
                });
        }
    }

    protected override void OnCreated() => Setup();

    protected override void OnRectResized() => Setup();

    protected override void OnDestroyed() => Supersede();

    private CanvasGroup Group =>
        group ?? throw new InvalidOperationException($"\"{Object.Name}\" has no canvas group to switch.");

    private void CanvasGroupSwitch(bool isShow)
    {
        Group.Interactable = isShow;
        Group.BlocksHits = isShow;
    }

    /// <summary>Takes the shown state from how the panel stands now, once.</summary>
    private void Setup()
    {
        if (isSetupped)
            return;
        isSetupped = true;
        group ??= Object.Get<CanvasGroup>();
        if (group is null)
            Debug.LogError($"CanvasGroupSwitcher: \"{Object.Name}\" has no canvas group.");
        basePosition = new Vector3(((RectTransform)Transform).AnchoredPosition, 0);
        baseAlpha = group?.Alpha ?? 1;
    }

    private void Supersede()
    {
        tweenTask?.Kill();
        tweenTask = null;
        _delay?.Cancel();
        _delay = null;
        _running?.TrySetResult(false);
        _running = null;
    }
}
