using CustomDebugLog;

namespace VRMorvane.Core;

/// <summary>
/// A manager of one sound channel, on an object with its audio source. It starts at the volume the save store
/// restored, fades between 0 and that volume, and writes its volume to its channel of the mixer every frame. It holds
/// at most one clip from the asset facade, and gives it back before it takes another.
/// </summary>
public abstract class AudioManagerBase : Component, IGameManager
{
    /// <summary>0 to 100. The settings window writes it directly while a slider moves.</summary>
    public float volume;

    /// <summary>The settings volume that a fade-in reaches.</summary>
    public float maxVolume;

    [NotCopied]
    protected AudioClip? currentClip;

    [NotCopied]
    private Tweener? _fade;

    // Each load takes the next number; only the newest may put its clip on the source.
    [NotCopied]
    private int _loads;

    /// <summary>The channel; set in the layout.</summary>
    public VolumeType volumeType { get; init; }

    public bool IsInitialized { get; private set; }

    protected AudioSource? audioSource { get; private set; }

    protected AudioMixer? audioMixer { get; private set; }

    /// <summary>The log category of the channel's lines.</summary>
    protected abstract string Category { get; }

    public Task Initialize()
    {
        Debug.Log("Initialize", Category, Debug.AutoColor);
        IsInitialized = true;
        InitSetVolume();
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete() => Task.CompletedTask;

    public void InitSetVolume()
    {
        volume = maxVolume = OptionSettings.GetVolume(volumeType);
        audioSource = Object.Get<AudioSource>();
        audioMixer = audioSource?.Output?.Mixer;
        SetVolume(maxVolume);
    }

    /// <summary>Sets the channel's mixer level now, in 0..100; the next frame writes <see cref="volume"/> again.</summary>
    public void SetVolume(float level)
    {
        if (audioMixer is not null)
            OptionSettings.SetVolume(audioMixer, volumeType, OptionSettings.CalcVolume(level));
    }

    public void ChangeVolume(float level) => volume = level;

    /// <summary>Up to <see cref="maxVolume"/>. A newer fade takes over, and this one's wait ends with it.</summary>
    public Task FadeIn(float seconds) => Fade(maxVolume, seconds, () => volume >= maxVolume);

    /// <summary>Down to 0.</summary>
    public Task FadeOut(float seconds) => Fade(0, seconds, () => volume <= 0);

    /// <summary>Plays the source's clip from its start.</summary>
    public void Play()
    {
        if (audioSource is null)
            return;
        audioSource.Stop();
        audioSource.Play();
    }

    public void SetAudio(AudioClip? clip) => audioSource?.Clip = clip;

    /// <summary>Takes the held clip off the source and gives it back. Safe to call twice.</summary>
    public void ReleaseCurrentClip()
    {
        if (currentClip is not { } clip)
            return;
        currentClip = null;
        if (audioSource?.Clip == clip)
            SetAudio(null);
        AssetSystemSource.Current.ReleaseAssets([clip]);
    }

    /// <summary>
    /// Gives back the held clip and loads the key's, which then is on the source. When a newer load began meanwhile,
    /// the clip goes back at once and nothing changes here.
    /// </summary>
    protected async Task<ClipLoad> LoadCurrentClip(string key)
    {
        var load = ++_loads;
        ReleaseCurrentClip();
        var clip = await AssetSystemSource.Current.LoadAssetAsync<AudioClip>(key);
        if (load != _loads || IsDestroyed)
        {
            if (clip is not null)
                AssetSystemSource.Current.ReleaseAssets([clip]);
            return ClipLoad.Overtaken;
        }
        if (clip is null)
            return ClipLoad.Missing;
        currentClip = clip;
        SetAudio(clip);
        return ClipLoad.Loaded;
    }

    protected override void OnUpdate()
    {
        if (audioMixer is not null && audioSource is not null)
            SetVolume(volume);
    }

    private async Task Fade(float to, float seconds, Func<bool> reached)
    {
        _fade?.Kill();
        if (reached())
            return;
        var fade = _fade = Tweens.To(() => volume, value => volume = value, to, seconds).SetLink(Object);
        await Wait.Until(() => reached() || !fade.IsAlive, DestroyToken);
    }
}
