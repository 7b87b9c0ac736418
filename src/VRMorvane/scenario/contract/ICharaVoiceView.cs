namespace VRMorvane.Scenario;

/// <summary>Plays a voice line.</summary>
public interface ICharaVoiceView
{
    void PlayVoice(string fileName);
}
