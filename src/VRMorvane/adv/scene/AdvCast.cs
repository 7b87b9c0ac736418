namespace VRMorvane.Adv;

/// <summary>
/// The characters as the text steps and the backlog reach them: a speaker's voice and mouth by character id. A
/// character that was never built has neither, so its steps do nothing rather than fail.
/// </summary>
public static class AdvCast
{
    public static Speaker Of(CharaManager charaManager, int charaID) =>
        new(charaManager.HasChara(charaID) ? charaManager.Controller(charaID) : null);

    /// <summary>The boyfriend's lips for a backlog replay; none in an episode without him.</summary>
    public static IBackLogLips? Boyfriend(CharaManager charaManager) =>
        charaManager.HasChara(CharaManager.MorvaneModelID) ? Of(charaManager, CharaManager.MorvaneModelID) : null;

    public sealed class Speaker(ADVCharaController? controller) : IAdvVoice, IAdvLips, IBackLogLips
    {
        public bool IsVoicePlaying => controller is ADVMorvaneController boyfriend && boyfriend.IsVoicePlaying();

        public void StopVoice() => (controller as ADVMorvaneController)?.StopVoice();

        public void PlayVoice(AudioClip? clip) => (controller as ADVMorvaneController)?.PlayVoice(clip);

        public void PlayLipSync(int textLength) => controller?.PlayLipSync(textLength);

        public void StopLipSync() => controller?.StopLipSync();
    }
}
