namespace VRMorvane.Core;

/// <summary>
/// Background music, chosen by scene name. Scenes that share a piece let it play on through their fades; a new piece
/// starts from its beginning at volume 0 and fades in.
/// </summary>
public sealed class BGMManager : AudioManagerBase
{
    public const string TitleBgm = "qv_00_bm_100_02";
    public const string MainBgm = "qv_00_bm_002_01";

    private readonly Dictionary<string, string> sceneBgmKeyNames = new(StringComparer.Ordinal)
    {
        ["Title"] = TitleBgm,
        ["CharacterSelect"] = TitleBgm,
        ["CharaMake"] = TitleBgm,
        ["MainSystem"] = MainBgm,
    };

    /// <summary>The piece asked for last; empty when there is none, or when its load failed.</summary>
    public string currentLoadBGMKey { get; private set; } = "";

    protected override string Category => "BGMManager";

    /// <summary>A scene without a piece of its own leaves the music as it is.</summary>
    public Task PlayFadeInBgmWithSceneName(string sceneName, float seconds) =>
        sceneBgmKeyNames.TryGetValue(sceneName, out var key)
            ? PlayFadeInBgmWithBgmKeyName(key, seconds)
            : Task.CompletedTask;

    public async Task PlayFadeInBgmWithBgmKeyName(string key, float seconds)
    {
        if (key != currentLoadBGMKey)
        {
            currentLoadBGMKey = key;
            var load = await LoadCurrentClip(key);
            // A piece that failed is tried again next time.
            if (load == ClipLoad.Missing)
                currentLoadBGMKey = "";
            if (load != ClipLoad.Loaded)
                return;
            volume = 0;
            Play();
        }
        maxVolume = OptionSettings.GetVolume(volumeType);
        await FadeIn(seconds);
    }
}
