namespace VRMorvane.Scenes;

/// <summary>The root of a single scene: takes the scene's data record, then initialises, and finalises before unloading.</summary>
public abstract class SceneRootBase<TSceneData> : Component, ISceneDataSettable, ISceneInitializable, ISceneFinalizable
    where TSceneData : class
{
    public TSceneData? SceneData { get; protected set; }

    /// <summary>No data passes as none; a record of another type fails with an invalid cast.</summary>
    public virtual void SetSceneData(object? sceneData) => SceneData = (TSceneData?)sceneData;

    public virtual Task SceneInitializeAsync() => Task.CompletedTask;

    public virtual Task SceneFinalizeAsync() => Task.CompletedTask;
}
