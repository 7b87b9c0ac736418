namespace VRMorvane.Scenario;

/// <summary>Turns a character's gaze.</summary>
public interface ILookAtView
{
    void LookAt(int charaId, float pitch, float yaw);
}
