namespace VRMorvane.Scenario.View;

/// <summary>Which prop id a shown prop stands for, and the instance to hand back when it goes.</summary>
public interface IObjectInfo
{
    int Id { get; }

    SceneObject? Handle { get; }
}
