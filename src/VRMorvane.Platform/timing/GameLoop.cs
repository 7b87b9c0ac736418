namespace VRMorvane.Platform;

/// <summary>
/// One running game: its frames and the services that live as long as it does. It belongs to the thread that made it,
/// and the platform's static entry points (<see cref="World"/>, <see cref="Clock"/>, ...) reach it through that thread.
/// </summary>
public sealed class GameLoop : IDisposable
{
    private static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();
    private static int s_slotCount;

    [ThreadStatic]
    private static GameLoop? t_current;

    private readonly List<Action>[] _systems = [.. Phases.Select(_ => new List<Action>())];
    private readonly List<IDisposable> _owned = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly ComponentSteps _steps;
    private object?[] _services = [];

    static GameLoop() => ReactiveSetup.Install();

    public GameLoop()
    {
        if (t_current is not null)
            throw new InvalidOperationException("This thread already runs a game loop.");
        t_current = this;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        _steps = Get<ComponentSteps>();
    }

    /// <summary>Raised for every line that this thread writes to the <see cref="SystemLog"/>.</summary>
    public event Action<LogEntry>? Logged;

    public static GameLoop Current =>
        t_current ?? throw new InvalidOperationException("No game loop runs on this thread.");

    public static GameLoop? CurrentOrNull => t_current;

    /// <summary>False in a frame that nobody will see: such a frame runs every phase but may leave the window alone.</summary>
    public bool IsDrawing { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the program then ends with this exit code.</summary>
    public int? ExitCode { get; private set; }

    internal ClockState Time { get; } = new();
    internal MainThreadContext MainThread { get; } = new();
    internal FrameWaiters Waiters { get; } = new();

    /// <summary>The service of this type, made on first use unless one was provided.</summary>
    public T Get<T>()
        where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The service of this type, or null when there is none yet.</summary>
    public T? Find<T>()
        where T : class => Slot<T>.Index < _services.Length ? (T?)_services[Slot<T>.Index] : null;

    /// <summary>A service that only the host can supply.</summary>
    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provided no {typeof(T).Name}.");

    /// <summary>Sets the service of this type. The loop disposes of its services, the newest first.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        if (Slot<T>.Index >= _services.Length)
            Array.Resize(ref _services, Slot<T>.Index + 16);
        _services[Slot<T>.Index] = service;
        if (service is IDisposable disposable)
            _owned.Add(disposable);
        return service;
    }

    /// <summary>Runs a platform system in every frame from now on, after the components' step of that phase.</summary>
    public void On(FramePhase phase, Action system) => _systems[(int)phase].Add(system);

    public void RequestQuit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Runs one frame that lies <paramref name="seconds"/> of real time after the last.</summary>
    public void Tick(double seconds, bool draw = false)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread);
        IsDrawing = draw;
        Time.BeginFrame(seconds);
        foreach (var phase in Phases)
        {
            if (phase != FramePhase.FixedStep)
                Run(phase);
            else
                while (Time.NextFixedStep())
                    Run(phase);
        }
        IsDrawing = false;
    }

    /// <summary>Blocks until every <see cref="Worker"/> job is done, so that a manual clock cannot outrun them.</summary>
    public void WaitForWorkers() => MainThread.WaitForWorkers();

    /// <summary>True while any <see cref="Worker"/> job is under way.</summary>
    public bool HasWorkers => MainThread.HasWorkers;

    /// <summary>Gives every component its quit step and shuts the services down. Objects are not destroyed.</summary>
    public void Dispose()
    {
        if (t_current != this)
            return;
        Find<SceneSet>()?.Quit();
        for (var i = _owned.Count - 1; i >= 0; i--)
            SystemLog.Guard(_owned[i].Dispose);
        t_current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    internal void Report(LogEntry entry) => Logged?.Invoke(entry);

    private void Run(FramePhase phase)
    {
        _steps.Run(phase);
        var systems = _systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            SystemLog.Guard(systems[i]);
        Waiters.Resume(phase, Time.FrameCount);
        MainThread.Drain();
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_slotCount) - 1;
    }
}
