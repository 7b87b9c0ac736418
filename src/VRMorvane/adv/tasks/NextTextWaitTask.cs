namespace VRMorvane.Adv;

/// <summary>
/// The last step of a message: it holds the episode until the reader goes on. In auto mode the message stays a while
/// for each of its lines, after the boyfriend's voice when he speaks; turning auto or fast on during a wait for a tap
/// ends it at once. A cancelled run ends the wait for a tap, never the auto delay.
/// </summary>
public sealed class NextTextWaitTask(TextFrameGroup textFrameGroup, IAdvVoice? morvane) : ScriptTask
{
    public const float defaultSpeed = 0.9f;
    public const float fastSpeed = 12;

    public override async Task Action(CancellationToken token)
    {
        var lines = textFrameGroup.MainTextLineCount();
        if (stateManager.Auto)
        {
            if (morvane is not null)
                await Wait.Until(() => !morvane.IsVoicePlaying || !stateManager.Auto);
            await Wait.Seconds(lines * defaultSpeed);
        }
        await Wait.Until(() =>
            token.IsCancellationRequested || textFrameGroup.CanNextText || stateManager.CanNextText()
        );
    }

    public override Task FastAction() => Wait.Seconds(textFrameGroup.MainTextLineCount() * defaultSpeed / fastSpeed);
}
