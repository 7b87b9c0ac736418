namespace VRMorvane.Adv;

/// <summary>
/// What a backlog row's voice button reaches: the voice loader and channel, and the boyfriend's lips, which are
/// stopped before a replay. An episode without him has no lips to stop, so <see cref="StopBoyfriendLipSync"/> must
/// then do nothing rather than ask for a character that was never made.
/// </summary>
public interface IBackLogVoice
{
    Task<AudioClip?> Load(string voiceKey);

    void Play(AudioClip clip);

    void Stop();

    void StopBoyfriendLipSync();
}
