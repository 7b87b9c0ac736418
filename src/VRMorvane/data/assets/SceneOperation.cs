namespace VRMorvane.Data;

/// <summary>A scene load in progress or done. An empty handle (no load) is never done.</summary>
public sealed class SceneOperation(Task<Scene>? load)
{
    public static SceneOperation Empty { get; } = new(null);

    public bool IsValid => load is not null;

    public bool IsDone => load?.IsCompleted == true;

    /// <summary>The loaded scene, once the load is done and succeeded.</summary>
    public SceneInstance? Result =>
        load is { IsCompletedSuccessfully: true } ? new SceneInstance(load.GetAwaiter().GetResult(), load) : null;
}
