namespace VRMorvane.Platform;

/// <summary>Steps the spring bones once the frame's pose is final, after the late update, in the order they were enabled.</summary>
internal sealed class SpringSystem
{
    private readonly List<SpringBone> _springs = [];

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
        foreach (var spring in _springs.ToArray())
        {
            if (spring.IsRunning)
                SystemLog.Guard(() => spring.Advance(delta));
        }
    }
}
