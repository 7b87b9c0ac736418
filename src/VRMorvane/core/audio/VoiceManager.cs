namespace VRMorvane.Core;

/// <summary>The boyfriends' voice lines by asset key. The same key again restarts the held clip without a load.</summary>
public sealed class VoiceManager : AudioManagerBase
{
    public string currentLoadVoiceKey { get; private set; } = "";

    protected override string Category => "VoiceManager";

    /// <summary>Callers do not await it.</summary>
    public async Task PlayVoice(string key)
    {
        if (key == currentLoadVoiceKey)
        {
            if (currentClip is not null)
                Play();
            return;
        }
        currentLoadVoiceKey = key;
        switch (await LoadCurrentClip(key))
        {
            case ClipLoad.Loaded:
                Play();
                break;
            case ClipLoad.Missing:
                currentLoadVoiceKey = "";
                break;
        }
    }
}
