namespace VRMorvane.Scenario;

/// <summary>The video preset table.</summary>
public interface IVideoDataList
{
    /// <summary>Fails with "ID{id} not found." when no row has the id.</summary>
    IVideoData Get(int id);

    void Sort();
}
