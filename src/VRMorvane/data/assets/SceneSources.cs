namespace VRMorvane.Data;

/// <summary>The sources of content-made scenes, asked in the order they were added.</summary>
public sealed class SceneSources
{
    private readonly List<ISceneSource> _sources = [];

    public static SceneSources Current => GameLoop.Current.Get<SceneSources>();

    public void Add(ISceneSource source) => _sources.Add(source);

    public async Task<SceneLayout?> FindAsync(string key)
    {
        foreach (var source in _sources)
        {
            if (await source.FindAsync(key) is { } layout)
                return layout;
        }
        return null;
    }
}
