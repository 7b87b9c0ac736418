namespace VRMorvane.Adv;

/// <summary>The backlog's replay: the episode's voice loader and channel, and the boyfriend's lips when he is built.</summary>
public sealed class AdvBackLogVoice(SoundPlayer voicePlayer, AASResourceManager resources, CharaManager charaManager)
    : IBackLogVoice
{
    public async Task<AudioClip?> Load(string voiceKey) =>
        resources.GetDownloader(ResourceType.Voice) is { } loader ? await loader.Load<AudioClip>(voiceKey) : null;

    public void Play(AudioClip clip) => voicePlayer.SoundStart(clip, false).Forget();

    public void Stop() => voicePlayer.Stop();

    public IBackLogLips? Boyfriend => AdvCast.Boyfriend(charaManager);
}
