namespace VRMorvane.Adv;

/// <summary>
/// One sound channel of the episode over one audio source. It holds one clip at a time, giving the one before back
/// to its loader, and every start or stop first ends the fade in progress, so a later line on the channel always wins.
/// </summary>
public sealed class SoundPlayer
{
    public enum FadeState
    {
        Fading = 0,
        None = 1,
    }

    private AudioSource? audioSource;
    private CancellationTokenSource cancellationTokenSource = new();
    private FadeState fadeState = FadeState.None;
    private IAdvAssetDownloader? downloader;

    public AudioSource? Source => audioSource;

    public FadeState CurrentFadeState => fadeState;

    public void Init(AudioSource source, ResourceType resourceType)
    {
        fadeState = FadeState.None;
        audioSource = source;
        source.Volume = 1;
        cancellationTokenSource = new CancellationTokenSource();
        downloader = AASResourceManager.Instance.GetDownloader(resourceType);
    }

    public void Play(AudioClip? audioClip)
    {
        if (audioSource is null)
            return;
        if (audioSource.Clip is { } held)
        {
            audioSource.Clip = null;
            downloader?.Release(held);
        }
        audioSource.Clip = audioClip;
        audioSource.Enabled = true;
        audioSource.Play();
    }

    public void Stop()
    {
        if (audioSource is null)
            return;
        audioSource.Enabled = false;
        audioSource.Stop();
    }

    public void Cancel() => cancellationTokenSource.Cancel();

    public async Task SoundStart(AudioClip? audio, bool loop)
    {
        await WaitForFades();
        if (audioSource is not null)
        {
            audioSource.Loop = loop;
            audioSource.Volume = 1;
        }
        Play(audio);
    }

    public async Task SoundEnd()
    {
        await WaitForFades();
        Stop();
    }

    /// <summary>The volume rises from silence; a cancelled run stops writing it but the fade runs out its time.</summary>
    public async Task FadeStart(AudioClip? audio, bool loop, float time, CancellationToken token)
    {
        await WaitForFades();
        fadeState = FadeState.Fading;
        if (audioSource is not null)
        {
            audioSource.Loop = loop;
            audioSource.Volume = 0;
        }
        Play(audio);
        cancellationTokenSource = new CancellationTokenSource();
        try
        {
            await AdvLerp.LerpValue(0, 1, time, Volume(token), cancellationTokenSource.Token);
        }
        finally
        {
            fadeState = FadeState.None;
        }
    }

    public async Task FadeEnd(float time, CancellationToken token)
    {
        await WaitForFades();
        fadeState = FadeState.Fading;
        cancellationTokenSource = new CancellationTokenSource();
        try
        {
            await AdvLerp.LerpValue(1, 0, time, Volume(token), cancellationTokenSource.Token);
            Stop();
        }
        finally
        {
            fadeState = FadeState.None;
        }
    }

    private Action<float> Volume(CancellationToken token) =>
        value =>
        {
            if (!token.IsCancellationRequested && audioSource is not null)
                audioSource.Volume = value;
        };

    private async Task WaitForFades()
    {
        cancellationTokenSource.Cancel();
        while (fadeState != FadeState.None)
            await Wait.NextFrame();
    }
}
