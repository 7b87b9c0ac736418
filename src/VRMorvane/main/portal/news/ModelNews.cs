namespace VRMorvane.Scenes.Main.Portal.News;

/// <summary>A news entry as its source gives it.</summary>
public sealed class ModelNews
{
    public int type;
    public int subType;
    public string title = "";
    public string header = "";
    public ModelNewsContent[] content = [];
    public string footer = "";
    public string updateDate = "";
    public Texture? bannerImg;
}
