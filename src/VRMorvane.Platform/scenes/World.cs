namespace VRMorvane.Platform;

/// <summary>The loaded scenes. Loads and unloads happen at the start of the next frame, in the order they were asked for.</summary>
public static class World
{
    /// <summary>Raised when assets and textures that nothing uses any more should be freed.</summary>
    public static event Action FreeingUnused
    {
        add => State.FreeUnused += value;
        remove => State.FreeUnused -= value;
    }

    public static IReadOnlyCollection<string> RegisteredScenes => State.Layouts.Keys;

    /// <summary>The loaded scenes as they are now, oldest first.</summary>
    public static IReadOnlyList<Scene> Scenes => [.. State.Loaded];

    /// <summary>Where objects without a parent are placed. An empty scene is made when none is loaded.</summary>
    public static Scene ActiveScene
    {
        get => State.Active ?? State.Create("");
        set => State.Active = value.IsLoaded ? value : throw new ArgumentException($"\"{value}\" is not loaded.");
    }

    private static SceneSet State => GameLoop.Current.Get<SceneSet>();

    public static void Register(string name, SceneLayout layout) => State.Layouts[name] = layout;

    public static Scene CreateScene(string name) => State.Create(name);

    public static Scene? FindScene(string name) => State.Loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a registered scene at once. For the first scene of a run; the game uses <see cref="LoadSceneAsync(string, SceneLoadMode)"/>.</summary>
    public static Scene LoadScene(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        State.Load(name, LayoutOf(name), mode);

    /// <summary>Completes when the scene's objects have been created, before they start. An unknown name fails the task.</summary>
    public static async Task<Scene> LoadSceneAsync(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        await LoadSceneAsync(name, LayoutOf(name), mode);

    /// <summary>Loads a scene that is not registered, such as one from a bundle.</summary>
    public static async Task<Scene> LoadSceneAsync(string name, SceneLayout layout, SceneLoadMode mode)
    {
        await Turn();
        return State.Load(name, layout, mode);
    }

    /// <summary>A scene that is no longer loaded is left alone.</summary>
    public static async Task UnloadSceneAsync(Scene scene)
    {
        await Turn();
        State.Unload(scene);
    }

    public static async Task FreeUnusedAsync()
    {
        await Turn();
        State.FreeUnusedNow();
    }

    /// <summary>
    /// After a page has loaded and initialised: the memory its loading needed and nothing holds now goes back to the
    /// system at the end of the frame.
    /// </summary>
    public static void GiveBackMemory() => MemoryGiveBack.Request();

    /// <summary>Lets the object's whole tree survive every scene change.</summary>
    public static void KeepAlive(SceneObject sceneObject)
    {
        if (sceneObject.Scene != State.KeptAlive)
            State.KeptAlive.Add(sceneObject.Transform.Root.Object);
    }

    /// <summary>Every object of every scene, kept-alive ones first, each tree depth first.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) => State.Objects(includeInactive);

    public static SceneObject? Find(string name, bool includeInactive = false) =>
        Objects(includeInactive).FirstOrDefault(sceneObject => sceneObject.Name == name);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => Matches<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Matches<T>(includeInactive)];

    private static IEnumerable<T> Matches<T>(bool includeInactive)
        where T : class =>
        Objects(includeInactive)
            .SelectMany(sceneObject => sceneObject.GetAll<T>())
            .Where(match => match is Component { IsDestroyed: false });

    private static FrameWait Turn() => new(FramePhase.Start, 1, CancellationToken.None);

    private static SceneLayout LayoutOf(string name) =>
        State.Layouts.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named \"{name}\".");
}
