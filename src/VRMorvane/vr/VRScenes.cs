using VRMorvane.Scenes;

namespace VRMorvane.VR;

/// <summary>The VR scenes registered by name; an episode's own scenes come from its texts (<see cref="VRSceneSource"/>).</summary>
public static class VRScenes
{
    public static IReadOnlyList<(string Name, SceneLayout Layout)> All { get; } =
    [(SceneNames.VR, VRSceneLayout.Build)];
}
