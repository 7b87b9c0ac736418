namespace VRMorvane.Scenario;

/// <summary>Plays a sound effect.</summary>
public interface ISEView
{
    void PlaySE(string fileName, float volume);
}
