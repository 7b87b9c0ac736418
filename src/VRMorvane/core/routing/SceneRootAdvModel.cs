using VRMorvane.Data;

namespace VRMorvane.Scenes;

/// <summary>The data of "ADV" and "VR_Scene": the episode, whose it is, the names, and where to return.</summary>
public sealed class SceneRootAdvModel
{
    /// <summary>None when the player's boyfriends did not include the episode's.</summary>
    public ModelBoyfriend? boyfriend;
    public ModelMasterMainStoryList? story;
    public UserInitialData user = new();
    public StorySelectMenuMode storySelectMenuMode;

    /// <summary>How a VR episode is watched.</summary>
    public int playMode;

    /// <summary>Whether he wears the outfit the player chose rather than the episode's.</summary>
    public bool userCoordinate;
}
