using VRMorvane.Data;
using VRMorvane.Networking.Api.Game.Home;

namespace VRMorvane.Scenes.Main;

/// <summary>What the single-scene main screen opens on: a state, the story row and list to show, the last Home reply.</summary>
public sealed class SceneDataMain
{
    public SceneMainState SceneMainState { get; set; } = SceneMainState.Home;

    public ModelMasterMainStoryList? StoryData { get; set; }

    public StorySelectMenuMode StorySelectMenuMode { get; set; } = StorySelectMenuMode.None;

    public Response? HomeResponseCache { get; set; }
}
