namespace VRMorvane.Scenario;

/// <summary>The video preset table, sorted by id.</summary>
public sealed class VideoDataList : PresetDataList<VideoData>, IVideoDataList
{
    public VideoDataList(params VideoData[] videos)
        : base(videos) { }

    IVideoData IVideoDataList.Get(int id) => Get(id);
}
