namespace VRMorvane.Platform;

/// <summary>Evaluates the running animators after the updates and before the late update, in the order they were enabled.</summary>
internal sealed class AnimatorSystem
{
    private readonly List<Animator> _animators = [];
    private Animator[] _snapshot = [];

    public AnimatorSystem() => GameLoop.Current.On(FramePhase.Animators, Run);

    public void Add(Animator animator)
    {
        _animators.Remove(animator);
        _animators.Add(animator);
    }

    public void Remove(Animator animator) => _animators.Remove(animator);

    private void Run()
    {
        // Taken first, since an event of one animator may enable or disable another.
        var count = _animators.Count;
        if (_snapshot.Length < count)
            _snapshot = new Animator[Math.Max(count, _snapshot.Length * 2)];
        _animators.CopyTo(_snapshot);
        var (scaled, real) = (Clock.DeltaTime, Clock.RealDeltaTime);
        for (var i = 0; i < count; i++)
        {
            var animator = _snapshot[i];
            _snapshot[i] = null!;
            if (animator.IsRunning)
                SystemLog.Guard(
                    (animator, animator.UsesRealTime ? real : scaled),
                    static step => step.animator.Evaluate(step.Item2)
                );
        }
    }
}
