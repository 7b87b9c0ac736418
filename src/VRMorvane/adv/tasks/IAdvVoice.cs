namespace VRMorvane.Adv;

/// <summary>A speaker's own voice: what the voice step plays and what the auto wait listens to.</summary>
public interface IAdvVoice
{
    bool IsVoicePlaying { get; }

    void StopVoice();

    /// <summary>Plays the clip; none logs that the voice could not be played.</summary>
    void PlayVoice(AudioClip? clip);
}
