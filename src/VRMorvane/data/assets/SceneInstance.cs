namespace VRMorvane.Data;

/// <summary>A scene loaded through the facade, and the load that made it.</summary>
public sealed record SceneInstance(Scene Scene, Task<Scene> Operation);
