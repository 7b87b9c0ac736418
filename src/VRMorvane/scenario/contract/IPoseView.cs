namespace VRMorvane.Scenario;

/// <summary>Plays a body motion.</summary>
public interface IPoseView
{
    void Pose(int charaId, string value, float seconds);
}
