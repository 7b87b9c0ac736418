using VRMorvane.Core;

namespace VRMorvane.Scenes;

/// <summary>
/// Keeps a set of scenes loaded side by side and changes which of them are shown, with six awaited phases on their
/// roots. A scene's root, here, is its first top-level object. It knows only the scenes it loaded itself. Two changes
/// at once run side by side; neither unloads a scene the other keeps.
/// </summary>
public sealed class MultiSceneManager
{
    private readonly List<Scene> _loadedScenes = [];
    private readonly List<Scene> _activeScenes = [];

    // Changes may overlap: one's unloading runs after its input block, when the next may already have begun. What a
    // running change keeps, and the scenes on their way out, let the two leave each other's scenes alone.
    private readonly List<HashSet<string>> _keptByChanges = [];
    private readonly Dictionary<Scene, Task> _leaving = [];

    private MultiSceneManager() { }

    public static MultiSceneManager Instance => GameLoop.Current.Get<Holder>().Manager;

    /// <summary>Loaded and not yet unloaded, in the order their loads finished.</summary>
    public IReadOnlyList<Scene> LoadedScenes => _loadedScenes;

    /// <summary>The loaded scenes whose roots have run the in-phases and not the out-phases.</summary>
    public IReadOnlyList<Scene> ActiveScenes => _activeScenes;

    public Task ChangeSceneAsync(IReadOnlyList<string> sceneNamesToOpen) =>
        ChangeSceneAsync<object?>(sceneNamesToOpen, [], [], null);

    public Task ChangeSceneAsync(IReadOnlyList<string> sceneNamesToOpen, IReadOnlyList<string> sceneNamesToHold) =>
        ChangeSceneAsync<object?>(sceneNamesToOpen, sceneNamesToHold, [], null);

    public Task ChangeSceneAsync(
        IReadOnlyList<string> sceneNamesToOpen,
        IReadOnlyList<string> sceneNamesToHold,
        IReadOnlyList<string> sceneNamesToPreload
    ) => ChangeSceneAsync<object?>(sceneNamesToOpen, sceneNamesToHold, sceneNamesToPreload, null);

    /// <summary>
    /// Loads and initialises what is new, hides the shown scenes that are not opened, shows the opened ones, and then,
    /// with input free again, finalises and unloads every scene that is neither opened, held nor preloaded.
    /// </summary>
    public async Task ChangeSceneAsync<T>(
        IReadOnlyList<string> sceneNamesToOpen,
        IReadOnlyList<string> sceneNamesToHold,
        IReadOnlyList<string> sceneNamesToPreload,
        T sceneData
    )
    {
        var toLoad = sceneNamesToOpen.Concat(sceneNamesToPreload).Distinct().ToList();
        var toKeep = toLoad.Concat(sceneNamesToHold).ToHashSet();
        var toUnload = _loadedScenes.FindAll(scene => !toKeep.Contains(scene.Name));

        _keptByChanges.Add(toKeep);
        try
        {
            using (new UIBlockForSceneTransitionScope())
            {
                await Task.WhenAll(toLoad.Select(name => LoadAsync(name, sceneData)));

                var closing = _activeScenes.FindAll(scene => !sceneNamesToOpen.Contains(scene.Name));
                var opening = _loadedScenes.FindAll(scene =>
                    !_activeScenes.Contains(scene) && sceneNamesToOpen.Contains(scene.Name)
                );
                _activeScenes.RemoveAll(closing.Contains);
                _activeScenes.AddRange(opening);

                await OutPhases(RootsOf(closing));
                await InPhases(RootsOf(opening));
            }

            // A change begun meanwhile may have shown, held or preloaded one of them again.
            var stillUnwanted = toUnload.FindAll(scene =>
                !_activeScenes.Contains(scene)
                && !_keptByChanges.Any(kept => kept != toKeep && kept.Contains(scene.Name))
            );
            await Task.WhenAll(stillUnwanted.Select(UnloadAsync));
        }
        finally
        {
            _keptByChanges.Remove(toKeep);
        }
    }

    public Task OpenSceneAsync(string sceneName) => OpenSceneAsync<object?>(sceneName, null);

    /// <summary>Shows one scene on top of the set. A scene already shown only takes the data.</summary>
    public async Task OpenSceneAsync<T>(string sceneName, T sceneData)
    {
        using var block = new UIBlockForSceneTransitionScope();
        if (_activeScenes.Find(scene => scene.Name == sceneName) is { } shown)
        {
            HandData(RootOf(shown), sceneData);
            return;
        }
        var scene = await LoadAsync<object?>(sceneName, null);
        HandData(RootOf(scene), sceneData);
        _activeScenes.Add(scene);
        await InPhases(RootsOf([scene]));
    }

    /// <summary>Hides one scene, when it is shown, and unloads it. A name that is not loaded is left alone.</summary>
    public async Task CloseSceneAsync(string sceneName)
    {
        if (FindLoaded(sceneName) is not { } scene)
            return;
        var wasActive = _activeScenes.Remove(scene);
        await OutPhases(wasActive ? RootsOf([scene]) : []);
        await UnloadAsync(scene);
    }

    /// <summary>Hides and unloads the whole set, before a single-scene change.</summary>
    public async Task UnloadAllSceneAsync()
    {
        if (_loadedScenes.Count == 0)
            return;
        var roots = RootsOf(_activeScenes);
        _activeScenes.Clear();
        await OutPhases(roots);
        await Task.WhenAll(_loadedScenes.ToList().Select(UnloadAsync));
    }

    private static SceneObject? RootOf(Scene scene) => SceneUtility.RootOf(scene);

    private static List<SceneObject> RootsOf(IEnumerable<Scene> scenes) =>
        [.. scenes.Select(RootOf).OfType<SceneObject>()];

    private static void HandData<T>(SceneObject? root, T sceneData) =>
        root?.Get<ISceneDataSettable<T>>()?.SetSceneData(sceneData);

    /// <summary>Runs one phase on every root at once, started in list order, and ends with the slowest.</summary>
    private static Task Phase<TPhase>(List<SceneObject> roots, Func<TPhase, Task> run)
        where TPhase : class => Task.WhenAll(roots.Select(root => root.Get<TPhase>()).OfType<TPhase>().Select(run));

    private static Task Each(List<SceneObject> roots, Func<SceneObject, Task> step) => Task.WhenAll(roots.Select(step));

    private static async Task OutPhases(List<SceneObject> roots)
    {
        await Phase<ISceneBeforeOutAnimation>(roots, static root => root.BeforeOutAnimation());
        await Each(roots, HideAsync);
        await Phase<ISceneAfterOutAnimation>(roots, static root => root.AfterOutAnimation());
    }

    private static async Task InPhases(List<SceneObject> roots)
    {
        await Phase<ISceneBeforeInAnimation>(roots, static root => root.BeforeInAnimation());
        await Each(roots, ShowAsync);
        await Phase<ISceneAfterInAnimation>(roots, static root => root.AfterInAnimation());
    }

    private static async Task HideAsync(SceneObject root)
    {
        if (root.Get<ISceneOutAnimation>() is { } animated)
            await animated.OutAnimation();
        root.Active = false;
    }

    private static async Task ShowAsync(SceneObject root)
    {
        root.Active = true;
        if (root.Get<ISceneInAnimation>() is { } animated)
            await animated.InAnimation();
    }

    private Scene? FindLoaded(string sceneName) => _loadedScenes.Find(scene => scene.Name == sceneName);

    /// <summary>A scene already loaded gets neither data nor initialisation again.</summary>
    private async Task<Scene> LoadAsync<T>(string sceneName, T sceneData)
    {
        // A scene on its way out is loaded afresh once it has gone, or taken as it is if it stayed.
        foreach (var (leaving, gone) in _leaving.ToList())
        {
            if (leaving.Name == sceneName)
                await gone;
        }
        if (FindLoaded(sceneName) is { } loaded)
            return loaded;
        var scene = await World.LoadSceneAsync(sceneName, SceneLoadMode.Additive);
        _loadedScenes.Add(scene);
        if (RootOf(scene) is { } root)
        {
            HandData(root, sceneData);
            if (root.Get<ISceneInitializable>() is { } initializable)
                await initializable.SceneInitializeAsync();
        }
        return scene;
    }

    /// <summary>A scene whose finalisation fails stays loaded.</summary>
    private Task UnloadAsync(Scene scene)
    {
        if (_leaving.TryGetValue(scene, out var going))
            return going;
        var gone = Leave(scene);
        if (!gone.IsCompleted)
            _leaving[scene] = Settled(gone, scene);
        return gone;
    }

    private async Task Leave(Scene scene)
    {
        if (RootOf(scene)?.Get<ISceneFinalizable>() is { } finalizable)
            await finalizable.SceneFinalizeAsync();
        _loadedScenes.Remove(scene);
        _activeScenes.Remove(scene);
        await World.UnloadSceneAsync(scene);
    }

    /// <summary>Ends when the scene has gone or failed to; a load waiting on it sees no failure of another's.</summary>
    private async Task Settled(Task gone, Scene scene)
    {
        try
        {
            await gone;
        }
        catch (Exception)
        {
            // Its own caller sees the failure.
        }
        finally
        {
            _leaving.Remove(scene);
        }
    }

    private sealed class Holder
    {
        public MultiSceneManager Manager { get; } = new();
    }
}
