/*
 * Pairs the scene's name with its builder; listing it builds nothing yet.
 */
using VRMorvane.Scenes;

namespace VRMorvane.Adv;

/// <summary>The story player's scene.</summary>
public static class AdvScenes
{
    public static IEnumerable<(string Name, SceneLayout Layout)> All => [(SceneNames.Adv, AdvSceneLayout.Build)];
}
