namespace VRMorvane.Scenes;

/// <summary>Which list the story page opens on: the story list or the VR list.</summary>
public enum StorySelectMenuMode
{
    None = -1,
    Main = 0,
    VR = 1,
    Num = 2,
}
