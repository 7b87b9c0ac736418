namespace VRMorvane.Scenario.View;

/// <summary>Carried by every prop the object controller shows.</summary>
public sealed class ObjectInfo : Component, IObjectInfo
{
    public int Id { get; set; }

    public SceneObject? Handle { get; set; }

    public void Set(int id, SceneObject? handle) => (Id, Handle) = (id, handle);
}
