namespace VRMorvane.Platform;

/// <summary>The state behind <see cref="World"/>.</summary>
internal sealed class SceneSet
{
    public Dictionary<string, SceneLayout> Layouts { get; } = [];
    public List<Scene> Loaded { get; } = [];
    public Scene KeptAlive { get; } = new("KeptAlive");
    public Scene? Active { get; set; }
    public Action? FreeUnused { get; set; }

    public Scene Create(string name)
    {
        var scene = new Scene(name);
        Loaded.Add(scene);
        Active ??= scene;
        return scene;
    }

    public Scene Load(string name, SceneLayout layout, SceneLoadMode mode)
    {
        // Built first, so that a layout that fails leaves the old scenes standing.
        var roots = layout().ToList();
        if (mode == SceneLoadMode.Single)
        {
            foreach (var old in Loaded.ToArray())
                Unload(old);
            Active = null;
            GameLoop.Current.Time.SceneStart = Clock.Time;
        }

        // Every object is in the scene before the first is created, so that they can find one another.
        var scene = Create(name);
        foreach (var root in roots)
        {
            root.TopLevelOf = scene;
            scene.TopLevel.Add(root.Transform);
        }
        foreach (var root in roots)
            root.RefreshActivation();
        if (mode == SceneLoadMode.Single)
            FreeUnusedNow();
        return scene;
    }

    /// <summary>Lets what nothing uses go: the assets, through those listening, and the memory they held.</summary>
    public void FreeUnusedNow()
    {
        FreeUnused?.Invoke();
        MemoryGiveBack.Request();
    }

    public void Unload(Scene scene)
    {
        if (!Loaded.Remove(scene))
            return;
        scene.IsLoaded = false;
        if (Active == scene)
            Active = Loaded.FirstOrDefault();
        foreach (var root in scene.Roots)
            root.DestroyNow();
    }

    public IEnumerable<SceneObject> Objects(bool includeInactive) =>
        Loaded
            .Prepend(KeptAlive)
            .SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.Descendants(includeInactive));

    public void Quit()
    {
        foreach (var sceneObject in Objects(includeInactive: false).ToList())
            sceneObject.Notify<Component>(static component => component.OnQuit());
    }
}
