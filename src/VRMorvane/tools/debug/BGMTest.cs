using VRMorvane.Data;

namespace VRMorvane.Tools.Debug;

/// <summary>
/// The music test of the debug options: a source of its own and up to ten clips, numbered as the option
/// "BGM変更" counts. It lives across scenes; entering the main screen plays clip 1, any other scene stops it.
/// </summary>
public sealed class BGMTest : Component
{
    public const int MaxClips = 10;
    public const string MainSceneName = "Main";

    public AudioSource? audioSource;
    public AudioClip?[] audioClip = [];

    /// <summary>The clips' asset keys, loaded when the test starts; the layout gives them.</summary>
    public string[] clipKeys = [];

    private string _activeScene = "";

    public bool IsPlaying => audioSource is { IsPlaying: true };

    public void PlayBGM()
    {
        var options = DebugOptionSet.Current;
        var index = options.changeBGMNum;
        ChangeBGM(index);
        if (audioSource is null || ClipAt(index) is not { } clip)
            return;
        audioSource.Volume = options.changeBGMVolume;
        audioSource.Play();
        options.SetBGMName(clip.Name);
    }

    public void StopBGM() => audioSource?.Stop();

    /// <summary>Sets the clip without starting it; a number past the list is ignored with a warning.</summary>
    public void ChangeBGM(int index)
    {
        if (ClipAt(index) is not { } clip)
        {
            SystemLog.Warning($"BGMTest: no clip {index} of {audioClip.Length}");
            return;
        }
        audioSource?.Clip = clip;
    }

    public void ChangeBGMVolume(float volume) => audioSource?.Volume = volume;

    protected override void OnCreated()
    {
        World.KeepAlive(Object);
        audioSource ??= Object.Get<AudioSource>();
        var options = DebugOptionSet.Current;
        options.PlayBGMAction.Add(PlayBGM);
        options.StopBGMAction.Add(StopBGM);
        options.ChangeBGMAction.Add(ChangeBGM);
        options.ChangeBGMVolumeAction.Add(ChangeBGMVolume);
        LoadClips().Forget();
    }

    protected override void OnUpdate()
    {
        var active = World.ActiveScene.Name;
        if (active == _activeScene)
            return;
        _activeScene = active;
        if (active == MainSceneName)
        {
            DebugOptionSet.Current.ChangeBGMNum = 1;
            PlayBGM();
        }
        else
            StopBGM();
    }

    protected override void OnDestroyed()
    {
        foreach (var clip in audioClip)
            AASController.ReleaseAsset(clip);
    }

    private AudioClip? ClipAt(int index) => index >= 0 && index < audioClip.Length ? audioClip[index] : null;

    private async Task LoadClips()
    {
        var keys = clipKeys.Take(MaxClips).ToArray();
        var clips = new AudioClip?[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            clips[i] = await AASController.LoadAsset<AudioClip>(keys[i]);
        if (IsDestroyed)
            AASController.ReleaseAssets(clips);
        else
            audioClip = clips;
    }
}
