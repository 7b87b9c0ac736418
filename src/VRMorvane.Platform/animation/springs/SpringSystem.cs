namespace VRMorvane.Platform;

/// <summary>Steps the spring bones once the frame's pose is final, after the late update, in the order they were enabled.</summary>
internal sealed class SpringSystem
{
    private readonly List<SpringBone> _springs = [];

    // The springs of this step, copied so that one may be added or removed while they run; kept to allocate nothing.
    private readonly List<SpringBone> _stepping = [];

    public SpringSystem() => GameLoop.Current.On(FramePhase.AfterLateUpdate, Run);

    public void Add(SpringBone spring)
    {
        _springs.Remove(spring);
        _springs.Add(spring);
    }

    public void Remove(SpringBone spring) => _springs.Remove(spring);

    private void Run()
    {
        var delta = Clock.DeltaTime;
        _stepping.Clear();
        _stepping.AddRange(_springs);
        foreach (var spring in _stepping)
        {
            if (spring.IsRunning)
                SystemLog.Guard((spring, delta), static step => step.spring.Advance(step.delta));
        }
        _stepping.Clear();
    }
}
