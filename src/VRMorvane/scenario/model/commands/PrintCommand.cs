namespace VRMorvane.Scenario;

/// <summary>Shows one line in the message window, with the speaker's lip motion and voice.</summary>
public sealed class PrintCommand(IPrintView printView, ILipSyncView lipSyncView, ICharaVoiceView charaVoiceView)
    : ICommand
{
    public const int VoiceIndex = 3;

    public string?[]? GetAssetKeys(ICommandData command) => [Voice(command)];

    public Task<int> RunAsync(ICommandData command, CancellationToken cancellationToken)
    {
        var name = command.GetValue(0);
        var text = command.GetValue(1);
        var charaId = command.GetIntValue(2, Setting.CharaIdNone);
        var voice = Voice(command);
        LipSync(charaId, voice, text.Length);
        PlayVoice(voice);
        return Next.After(printView.PrintAsync(name, text, charaId, cancellationToken), command);
    }

    /// <summary>
    /// A boyfriend's mouth follows his voice, or without one moves for a sixth of a second a character; the heroine
    /// and the narration have no mouth on screen.
    /// </summary>
    private void LipSync(int charaId, string? voice, int textLength)
    {
        if (charaId is Setting.CharaIdNone or Setting.CharaIdPlayer)
            return;
        if (string.IsNullOrWhiteSpace(voice))
            lipSyncView.VirtualLipSync(charaId, textLength / 6f);
        else
            lipSyncView.AudioLipSync(charaId);
    }

    private static string? Voice(ICommandData command) =>
        command.Count > VoiceIndex ? command.GetValue(VoiceIndex) : null;

    private void PlayVoice(string? voice)
    {
        if (!string.IsNullOrWhiteSpace(voice))
            charaVoiceView.PlayVoice(voice);
    }
}
