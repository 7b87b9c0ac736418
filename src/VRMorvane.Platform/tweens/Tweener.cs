using System.Runtime.CompilerServices;

namespace VRMorvane.Platform;

/// <summary>Something that plays over time: a value tween or a sequence. Set it up with <see cref="TweenerSettings"/>.</summary>
public abstract class Tweener
{
    private const float BeforeStart = -1;

    private TaskCompletionSource? _ended;
    private double _elapsed;
    private float _position = BeforeStart;
    private int _loop;
    private bool _begun;

    private protected Tweener() => GameLoop.Current.Get<TweenRunner>().Add(this);

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has been killed, which completion does unless that was switched off.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>With the delay and every loop; infinite for an endless tween.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    internal object? Target { get; set; }
    internal SceneObject? Link { get; set; }
    internal bool IsNested { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal bool AutoKill { get; set; } = true;
    internal bool UsesRealTime { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    internal bool HasLostItsObject =>
        Link is { IsDestroyed: true } || Target is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };

    public void Play() => IsPlaying = IsAlive && !IsComplete;

    public void Pause() => IsPlaying = false;

    /// <summary>Puts the start values back and pauses.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        Pause();
        _elapsed = 0;
        Seek(BeforeStart, quiet: true);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to the end and runs the callbacks on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (Loops >= 0)
            Seek(TotalDuration, quiet: false);
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        if (!IsAlive)
            return;
        IsAlive = IsPlaying = false;
        SystemLog.Guard(Killed);
        ReleaseWaiters();
    }

    /// <summary>Completes when the tween completes or is killed. Cancelling kills it and cancels the task.</summary>
    public async Task AsTask(CancellationToken cancellationToken = default)
    {
        using var registration = cancellationToken.Register(() => Kill());
        if (IsAlive && !IsComplete)
            await (_ended ??= new TaskCompletionSource()).Task;
        cancellationToken.ThrowIfCancellationRequested();
    }

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        Seek(_elapsed, quiet: false);
    }

    /// <summary>Goes to a time counted from before the delay. A quiet seek, as when going back, runs no callbacks.</summary>
    internal void Seek(double time, bool quiet)
    {
        if (!IsAlive || HasLostItsObject)
            return;
        var done = time + Clock.Tolerance >= TotalDuration;
        if (done && IsComplete)
            return;
        IsComplete = false;
        if (!done && time < Delay)
        {
            _loop = 0;
            if (_position != BeforeStart)
                Show(BeforeStart, quiet: true);
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
            SystemLog.Guard(Started);
        }
        PlayLoops(time - Delay, done, quiet);
        if (!quiet && IsAlive)
            SystemLog.Guard(Updated);
        if (done && IsAlive)
            Finish(quiet);
    }

    /// <summary>The tween is reached for the first time.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a time within one loop; a negative one lies before everything.</summary>
    private protected abstract void Apply(float position, bool quiet);

    private protected float Eased(float progress) => EaseCurve?.Evaluate(progress) ?? Ease.Evaluate(progress);

    private void PlayLoops(double time, bool done, bool quiet)
    {
        var loop =
            done ? Loops - 1
            : Duration > 0 ? (int)(time / Duration)
            : 0;
        // A loop that is left is played to its end first, so that nothing in a sequence is skipped.
        for (; _loop < loop && IsAlive; _loop++)
        {
            Show(RunsBackwards(_loop) ? BeforeStart : Duration, quiet);
            if (LoopType == LoopType.Restart)
                Show(BeforeStart, quiet: true);
        }
        _loop = loop;
        var position = done ? Duration : (float)Math.Min(time - loop * (double)Duration, Duration);
        Show(RunsBackwards(loop) ? Duration - position : position, quiet);
    }

    private bool RunsBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private void Show(float position, bool quiet)
    {
        var goesBack = position < _position;
        _position = position;
        if (IsAlive)
            Apply(position, quiet || goesBack);
    }

    private void Finish(bool quiet)
    {
        IsComplete = true;
        IsPlaying = false;
        if (!quiet)
            SystemLog.Guard(Completed);
        if (!IsComplete)
            return; // The callback restarted it.
        if (AutoKill && !IsNested)
            Kill();
        ReleaseWaiters();
    }

    private void ReleaseWaiters()
    {
        var ended = _ended;
        _ended = null;
        ended?.SetResult();
    }
}
