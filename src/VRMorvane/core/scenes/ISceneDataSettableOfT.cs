namespace VRMorvane.Scenes;

/// <summary>A scene root that takes the data of a multi-scene change of exactly this type.</summary>
public interface ISceneDataSettable<T>
{
    void SetSceneData(T sceneData);
}
