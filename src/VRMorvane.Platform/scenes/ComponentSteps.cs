/*
 * Keeps running components in one list per frame step and calls them when the loop reaches that
 * phase. Enter lists a component when it begins to run, only for the steps its type overrides.
 * RunStep starts newcomers, calls the listed components and sweeps out those that have stopped.
 * Component.Listed mirrors membership in the lists, so the two must change together. Destructions
 * wait in a queue for their own phase.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace VRMorvane.Platform;

/// <summary>Calls the per-frame steps of running components, in the order in which they were enabled.</summary>
internal sealed class ComponentSteps
{
    private static readonly ConcurrentDictionary<Type, int> OverridesByType = new();

    /// <summary>
    /// The position here is also the bit in Listed, the index into _lists and the number given to
    /// RunStep, so all must keep one order.
    /// </summary>
    private static readonly (string Name, Action<Component> Call)[] Steps =
    [
        (nameof(Component.OnFixedStep), static component => component.OnFixedStep()),
        (nameof(Component.OnUpdate), static component => component.OnUpdate()),
        (nameof(Component.OnLateUpdate), static component => component.OnLateUpdate()),
    ];

    private readonly List<Component>[] _lists =
    [
        [],
        [],
        [],
    ];
    private readonly Queue<Component> _toStart = new();
    private readonly Queue<Action> _toDestroy = new();

    public void Enter(Component component)
    {
        if (!component.HasStarted)
            _toStart.Enqueue(component);
        // A component switched off and on again before the next sweep still has its bits, so it
        // keeps its place and is not called twice.
        var missing = OverridesByType.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
        component.Listed |= missing;
        for (var step = 0; step < Steps.Length; step++)
        {
            if ((missing & (1 << step)) != 0)
                _lists[step].Add(component);
        }
    }

    public void AtDestruction(Action destroy) => _toDestroy.Enqueue(destroy);

    public void Run(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.FixedStep:
                RunStep(0);
                break;
            case FramePhase.Update:
                RunStep(1);
                break;
            case FramePhase.LateUpdate:
                RunStep(2);
                break;
            case FramePhase.Destruction:
                while (_toDestroy.TryDequeue(out var destroy))
                    destroy();
                break;
        }
    }

    private static int FindOverrides(Type type)
    {
        var overrides = 0;
        for (var step = 0; step < Steps.Length; step++)
        {
            // The search gives the most derived version: a type that overrides only OnUpdate
            // yields binary 010, which is 2.
            var method = type.GetMethod(Steps[step].Name, BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                overrides |= 1 << step;
        }
        return overrides;
    }

    private void StartNewcomers()
    {
        while (_toStart.TryDequeue(out var component))
        {
            // Enabling twice before the start queues a component twice. One that is off is dropped
            // here, and Enter queues it again.
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            SystemLog.Guard(component, static newcomer => newcomer.OnStarted());
        }
    }

    private void RunStep(int step)
    {
        StartNewcomers();
        var list = _lists[step];
        // Components that the steps add land beyond this count and wait for the next pass.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~(1 << step);
                continue;
            }
            list[kept++] = component;
            if (component.HasStarted)
                SystemLog.Guard(component, Steps[step].Call);
        }
        list.RemoveRange(kept, count - kept);
    }
}
