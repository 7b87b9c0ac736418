using VRMorvane.Data;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The dressing room's scene data: the current boyfriend's record and what the player owns.</summary>
public sealed class MainFashionData
{
    public MainFashionData() { }

    public MainFashionData(ModelBoyfriend? boyfriend, ModelItem[]? items) =>
        (this.boyfriend, this.items) = (boyfriend, items);

    public ModelBoyfriend? boyfriend;
    public ModelItem[]? items;

    /// <summary>From the latest Home reply: the current boyfriend's record and the items, as the footer builds it.</summary>
    public static MainFashionData FromCache()
    {
        var home = MainSystemRoot.Loaded?.Cache.HomeResponse;
        var id = MainSystemRoot.GetCurrentBFId();
        return new MainFashionData(home?.bfs.FirstOrDefault(bf => bf.bfid == id), home?.items);
    }
}
