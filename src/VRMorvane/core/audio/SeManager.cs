namespace VRMorvane.Core;

/// <summary>Sound effects by asset key. The same key again restarts the held clip without a load.</summary>
public sealed class SeManager : AudioManagerBase
{
    public string currentLoadSEKey { get; private set; } = "";

    protected override string Category => "SeManager";

    /// <summary>Callers do not await it.</summary>
    public async Task PlaySE(string key)
    {
        if (key == currentLoadSEKey)
        {
            // While its clip still loads, the load plays it.
            if (currentClip is not null)
                Play();
            return;
        }
        currentLoadSEKey = key;
        switch (await LoadCurrentClip(key))
        {
            case ClipLoad.Loaded:
                Play();
                break;
            case ClipLoad.Missing:
                currentLoadSEKey = "";
                break;
        }
    }
}
