namespace VRMorvane.Data;

/// <summary>A scene load in progress or done. An empty handle (no load) is never done.</summary>
public sealed class SceneOperation(Task<Scene>? load)
{
    public static SceneOperation Empty { get; } = new(null);

    public bool IsValid => load is not null;

    public bool IsDone => load?.IsCompleted == true;

    /// <summary>Done, and the scene could not be made (an unknown key, a fault in a written scene).</summary>
    public bool IsFailed => load is { IsCompleted: true, IsCompletedSuccessfully: false };

    /// <summary>Why a failed load failed.</summary>
    public Exception? OperationException => load?.Exception?.InnerException ?? load?.Exception;

    /// <summary>The share of the load done, 0 to 1: the scene is made in one step, so 0 until it is done.</summary>
    public float PercentComplete => IsDone ? 1 : 0;

    /// <summary>The loaded scene, once the load is done and succeeded.</summary>
    public SceneInstance? Result =>
        load is { IsCompletedSuccessfully: true } ? new SceneInstance(load.GetAwaiter().GetResult(), load) : null;
}
