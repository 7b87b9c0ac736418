using CustomDebugLog;

namespace VRMorvane.Adv;

/// <summary>The boyfriend's voice for his line: the one before stops, the new one starts. Fast mode plays none.</summary>
public sealed class VoiceTask(IAdvVoice advMorvaneController, IAdvAssetDownloader? voiceDownloader, string fileName)
    : ScriptTask
{
    public override async Task Action(CancellationToken token)
    {
        advMorvaneController.StopVoice();
        if (string.IsNullOrWhiteSpace(fileName))
            return;
        if (voiceDownloader is null)
        {
            Debug.LogError("ボイスが再生できませんでした。");
            return;
        }
        advMorvaneController.PlayVoice(await voiceDownloader.Load<AudioClip>(fileName));
    }

    public override Task FastAction() => Task.CompletedTask;
}
