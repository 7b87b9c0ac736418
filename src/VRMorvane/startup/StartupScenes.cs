using VRMorvane.Scenes;
using VRMorvane.Startup.Select;

namespace VRMorvane.Startup;

/// <summary>The scenes of the road from start-up to the main screen.</summary>
public static class StartupScenes
{
    public static IEnumerable<(string Name, SceneLayout Layout)> All =>
        [
            (SceneNames.Boot, BootLayout.Build),
            (SceneNames.FirstLoading, FirstLoadingLayout.Build),
            (SceneNames.Title, TitleLayout.Build),
            (SceneNames.CharacterSelect, CharacterSelectLayout.Build),
        ];
}
