namespace VRMorvane.Scenes;

/// <summary>A scene root that takes its data untyped, from the single-scene changer and the start hook.</summary>
public interface ISceneDataSettable
{
    void SetSceneData(object? sceneData);
}
