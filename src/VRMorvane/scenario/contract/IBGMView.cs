namespace VRMorvane.Scenario;

/// <summary>Plays the scene's music.</summary>
public interface IBGMView
{
    void PlayBGM(string fileName, float volume);
}
