using VRMorvane.Core;

namespace VRMorvane.Scenario.View;

/// <summary>
/// A talk's music and sound effects, each on a channel of its own that plays into the app's music or effect group. A
/// new clip cuts off the one playing; loading runs on by itself and a clip that does not load leaves silence.
/// </summary>
public sealed class AudioController : Component, IAudioController
{
    private static readonly int s_bgmPriority = 10;
    private static readonly int s_sePriority = 20;

    private AudioSource? _bgmSource;
    private AudioSource? _seSource;

    /// <summary>Where the music plays; by default the app's music group.</summary>
    public AudioMixerGroup? BgmOutput { get; set; }

    /// <summary>Where the effects play; by default the app's effect group.</summary>
    public AudioMixerGroup? SeOutput { get; set; }

    public AudioSource? BgmSource => _bgmSource;

    public AudioSource? SeSource => _seSource;

    public void PlayBGM(string fileName, float volume)
    {
        _bgmSource ??= Channel(loop: true, s_bgmPriority, BgmOutput ?? ScenarioMixer.Group(VolumeType.Bgm));
        Play(_bgmSource, ResourceLoader.LoadBGMAsync(fileName), volume).Forget();
    }

    public void PlaySE(string fileName, float volume)
    {
        _seSource ??= Channel(loop: false, s_sePriority, SeOutput ?? ScenarioMixer.Group(VolumeType.Se));
        Play(_seSource, ResourceLoader.LoadSEAsync(fileName), volume).Forget();
    }

    private AudioSource Channel(bool loop, int priority, AudioMixerGroup? output) =>
        Object.Add(
            new AudioSource
            {
                Loop = loop,
                Priority = priority,
                Output = output,
            }
        );

    private static async Task Play(AudioSource source, Task<AudioClip?> loading, float volume)
    {
        var clip = await loading;
        if (source.IsDestroyed)
            return;
        source.Stop();
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = 1;
        source.Play();
    }
}
