namespace VRMorvane.Adv;

/// <summary>What a backlog row's voice button reaches: the voice loader and channel, and the boyfriend's lips.</summary>
public interface IBackLogVoice
{
    Task<AudioClip?> Load(string voiceKey);

    void Play(AudioClip clip);

    void Stop();

    /// <summary>
    /// The boyfriend's lips, stopped before a replay; none in an episode without him, where asking the characters for
    /// him would fail, so the replay plays with nothing to stop.
    /// </summary>
    IBackLogLips? Boyfriend { get; }
}
