namespace VRMorvane.Scenario;

/// <summary>A row of the video preset table.</summary>
public interface IVideoData : IPresetRow
{
    string Path { get; }
}
