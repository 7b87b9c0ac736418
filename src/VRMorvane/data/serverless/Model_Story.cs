namespace VRMorvane.Data;

/// <summary>A view record of an earlier main-screen design, filled by nothing.</summary>
public sealed class Model_Story
{
    public string[] chapterTitle = [];
    public Model_StoryDetail[] model_StoryDetail_MainStory = [];
    public Model_StoryDetail[] model_StoryDetail_CostumeVR = [];
    public Model_StoryDetail[] model_StoryDetail_Other = [];
}
