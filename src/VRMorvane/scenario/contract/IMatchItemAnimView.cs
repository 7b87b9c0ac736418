namespace VRMorvane.Scenario;

/// <summary>Plays a motion with the prop it is made for.</summary>
public interface IMatchItemAnimView
{
    Task PoseMatchItem(int charaId, string key);
}
