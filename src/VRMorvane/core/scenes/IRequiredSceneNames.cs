namespace VRMorvane.Scenes;

/// <summary>A scene root that is shown only as part of a set of scenes.</summary>
public interface IRequiredSceneNames
{
    IReadOnlyList<string>? RequiredSceneNames { get; }
}
