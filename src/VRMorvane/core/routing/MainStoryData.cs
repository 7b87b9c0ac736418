using VRMorvane.Data;

namespace VRMorvane.Scenes;

/// <summary>The data of the story page: the episode to show, if any, and the list to open.</summary>
public sealed class MainStoryData(ModelMasterMainStoryList? storyData, StorySelectMenuMode storySelectMenuMode)
{
    public ModelMasterMainStoryList? StoryData { get; } = storyData;

    public StorySelectMenuMode StorySelectMenuMode { get; } = storySelectMenuMode;
}
