namespace VRMorvane.Adv;

/// <summary>
/// Starts or ends the sound of a music, effect or wipe line. A fade runs beside the script and never holds it; fast
/// mode starts and stops at once, and with <c>fastStop</c> cuts the sound as soon as its line is over.
/// </summary>
public sealed class SoundTask(
    SoundPlayer soundPlayer,
    IAdvAssetDownloader? soundDownloader,
    SoundCommand.SoundControl soundControl,
    string fileName,
    float time,
    bool loop,
    bool fastStop
) : ScriptTask
{
    public override async Task Action(CancellationToken token)
    {
        switch (soundControl)
        {
            case SoundCommand.SoundControl.Start:
                await soundPlayer.SoundStart(await Clip(), loop);
                break;
            case SoundCommand.SoundControl.FadeStart:
                soundPlayer.FadeStart(await Clip(), loop, time, token).Forget();
                break;
            case SoundCommand.SoundControl.End:
                await soundPlayer.SoundEnd();
                break;
            case SoundCommand.SoundControl.FadeEnd:
                soundPlayer.FadeEnd(time, token).Forget();
                break;
        }
    }

    public override async Task FastAction()
    {
        switch (soundControl)
        {
            case SoundCommand.SoundControl.Start or SoundCommand.SoundControl.FadeStart:
                await soundPlayer.SoundStart(await Clip(), loop);
                break;
            case SoundCommand.SoundControl.End or SoundCommand.SoundControl.FadeEnd:
                await soundPlayer.SoundEnd();
                break;
        }
    }

    public override void EndAction()
    {
        if (!stateManager.Fast || !fastStop)
            return;
        soundPlayer.Cancel();
        soundPlayer.Stop();
    }

    // A line with no sound (a Ruvel line without one, or a name the list lacks) gives the channel no clip: it plays
    // nothing and what it played before ends. Nothing was listed to download for it, so the loader is not asked.
    private async Task<AudioClip?> Clip() =>
        soundDownloader is null || string.IsNullOrWhiteSpace(fileName)
            ? null
            : await soundDownloader.Load<AudioClip>(fileName);
}
