namespace VRMorvane.Adv;

/// <summary>
/// Shows and hides silhouettes in the wipe and remembers the one on show, so that a repeated line changes nothing.
/// A Ruvel line that shows or hides a picture makes it forget, so that the next silhouette is shown again.
/// </summary>
public sealed class WipeManager(WipeGroup wipeGroup, EmotionGroup emotionGroup)
{
    private string fileName = "";

    /// <summary>The silhouette on show; "" when none.</summary>
    public string FileName => fileName;

    public async Task WipeShow(float fadingTimeRate, string fileName)
    {
        if (string.Equals(fileName, this.fileName, StringComparison.Ordinal))
            return;
        await EmotionAction(EmotionGroup.State.Hide);
        await wipeGroup.Show(WipeGroup.Type.Silhouette, fileName, fadingTimeRate);
        this.fileName = fileName;
    }

    public async Task WipeHide(float fadingTimeRate)
    {
        await EmotionAction(EmotionGroup.State.Hide);
        await wipeGroup.Hide(fadingTimeRate);
        fileName = "";
    }

    /// <summary>The wipe now shows something other than a remembered silhouette.</summary>
    public void Forget() => fileName = "";

    public Task EmotionAction(EmotionGroup.State type)
    {
        emotionGroup.ChangeEmotion(type);
        return Task.CompletedTask;
    }
}
