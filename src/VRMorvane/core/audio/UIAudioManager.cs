using VRMorvane.UI;

namespace VRMorvane.Core;

/// <summary>
/// Interface sounds by id, from the sounds shipped with the game. A sound starts without being awaited and cuts off
/// the one before it on the same source.
/// </summary>
public sealed class UIAudioManager : AudioManagerBase
{
    public const string OutOfRangeWarning = "UIAudioManager : IDが範囲外です。";

    private static readonly string[] UISEFileName =
    [
        "Choice_UI",
        "Cancel_UI",
        "qv_se_hit_tableware03",
        "qv_se_hit_tableware04",
        "qv_se_put_thing_03",
        "qv_se_open_case",
    ];

    [NotCopied]
    private int _plays;

    public enum SE_ID
    {
        Decide = 0,
        Cancel = 1,
        Move_Next = 2,
        Move_Prev = 3,
        Messe_Receive = 4,
        Messe_Send = 5,
        Num = 6,
    }

    /// <summary>The file under the built-in sounds for an id; null for one out of range.</summary>
    public static string? FileName(SE_ID id) => id is >= 0 and < SE_ID.Num ? UISEFileName[(int)id] : null;

    protected override string Category => "UIAudioManager";

    /// <param name="volume">A factor on the manager's volume; every caller gives 1.</param>
    public void PlaySE(SE_ID id, float volume)
    {
        if (FileName(id) is not { } file)
        {
            SystemLog.Warning(OutOfRangeWarning + id);
            return;
        }
        PlayAsync(file, volume * this.volume).Forget();
    }

    private async Task PlayAsync(string file, float level)
    {
        var play = ++_plays;
        var clip = await UIResourceLoader.LoadSEAsync(file);
        // A sound asked for later has the source by now; this one is dropped rather than cut in after it.
        if (clip is null || play != _plays || IsDestroyed)
            return;
        ReleaseCurrentClip();
        SetAudio(clip);
        SetVolume(level);
        audioSource?.Pitch = 1;
        Play();
    }
}
