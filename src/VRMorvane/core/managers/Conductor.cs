namespace VRMorvane.Core;

/// <summary>
/// The manager registry: starts its managers one after another in list order, tells scene roots when all are ready,
/// and hands a manager out by its concrete type. Lives for the whole run; a second registry takes itself away.
/// </summary>
public sealed class Conductor : SceneSingleton<Conductor>
{
    private List<IGameManager>? _managersCache;

    /// <summary>The manager objects in start order, each carrying exactly one <see cref="IGameManager"/>.</summary>
    public IReadOnlyList<SceneObject> ManagerObjects { get; init; } = [];

    /// <summary>False until every manager has run both start steps; then true for good.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>True when every object carries a manager: the rule for a registry's list.</summary>
    public static bool HasGameManager(IEnumerable<SceneObject> objects) =>
        objects.All(static managerObject => managerObject.Get<IGameManager>() is not null);

    /// <summary>Checks once a frame. Waits for good when a manager failed to start.</summary>
    public static async Task WaitForInitializationAsync(CancellationToken cancellationToken = default)
    {
        // Quiet while there is no registry yet: the scene that holds it may still be loading.
        while (Find()?.IsInitialized != true)
            await Wait.NextFrame(cancellationToken);
    }

    /// <summary>The manager whose concrete type is exactly <typeparamref name="T"/>; a base type or an interface never matches.</summary>
    public T GetManager<T>()
        where T : class, IGameManager =>
        Managers().Find(static manager => manager.GetType() == typeof(T)) as T
        ?? throw new KeyNotFoundException("manager not found" + typeof(T).Name);

    /// <summary>Whether <see cref="GetManager{T}"/> would find one.</summary>
    public bool HasManager<T>()
        where T : class, IGameManager => Managers().Exists(static manager => manager.GetType() == typeof(T));

    /// <summary>The running registry's manager of that type: what the managers' static accessors forward to.</summary>
    internal static T Manager<T>()
        where T : class, IGameManager =>
        (Find() ?? throw new InvalidOperationException("No manager registry is loaded.")).GetManager<T>();

    protected override void OnCreated()
    {
        base.OnCreated();
        // A registry from a scene loaded again goes before it starts, managers and all.
        if (Find() != this)
            Object.DestroyNow();
    }

    protected override void OnStarted()
    {
        SystemLog.Info($"Conductor: {Object.Id}");
        StartManagers().Forget();
    }

    /// <summary>
    /// A manager that fails stops the sequence: the rest never start and the registry never says it is ready. With no
    /// managers the game cannot go on, so the run ends there with the failure as its message.
    /// </summary>
    private async Task StartManagers()
    {
        var managers = Managers();
        var current = "";
        try
        {
            foreach (var manager in managers)
            {
                current = manager.GetType().Name;
                await manager.Initialize();
            }
            foreach (var manager in managers)
            {
                current = manager.GetType().Name;
                await manager.OnInitializeComplete();
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            SystemLog.Exception(exception);
            Fatal.Stop($"The game could not start: {current} failed ({exception.Message}).");
            return;
        }
        IsInitialized = true;
    }

    /// <summary>A later manager of the same concrete type takes the place of the earlier one.</summary>
    private List<IGameManager> Managers()
    {
        if (_managersCache is not null)
            return _managersCache;
        var managers = new List<IGameManager>();
        foreach (var managerObject in ManagerObjects)
        {
            var manager =
                managerObject.Get<IGameManager>()
                ?? throw new InvalidOperationException($"\"{managerObject.Name}\" in the registry carries no manager.");
            var earlier = managers.FindIndex(other => other.GetType() == manager.GetType());
            if (earlier >= 0)
                managers[earlier] = manager;
            else
                managers.Add(manager);
        }
        return _managersCache = managers;
    }
}
