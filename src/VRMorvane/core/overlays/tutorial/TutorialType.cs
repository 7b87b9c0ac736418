namespace VRMorvane.Tutorial;

/// <summary>The tutorials, by the numbers the save store keeps.</summary>
public enum TutorialType
{
    StorySelect = 0,
    CharaMake1 = 1,
    CharaMake2 = 2,
    Home = 3,
    HomeDetail = 4,
    MainStory = 5,
    VR = 6,
    Talk = 7,
    Fashion = 8,
}
