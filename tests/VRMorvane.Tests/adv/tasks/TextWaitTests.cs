/*
 * Tests the steps that end or accompany a message: the wait for the next line, the voice, the
 * mouth and the plain pause. A step is started without being awaited, and the loop is then moved
 * to just before and just after the moment it should end. The Auto and Fast modes live on the
 * StateManager singleton, which is destroyed before and after each test so that a mode set in one
 * does not reach the next.
 */
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Adv.View;

namespace VRMorvane.Tests.Adv.Tasks;

/// <summary>The wait at the end of a message, the voice and mouth of a line, and the pause line.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class TextWaitTests : IDisposable
{
    private readonly TestLoop _test = new();
    private readonly TextFrameGroup _window = TaskParts.Window();
    private readonly TaskParts.Voice _voice = new();

    public TextWaitTests() => StateManager.Instance.Destroy();

    public void Dispose()
    {
        StateManager.Instance.Destroy();
        _test.Dispose();
    }

    [Fact]
    public void In_auto_mode_a_boyfriend_line_waits_for_his_voice_then_a_while_for_each_of_its_lines()
    {
        StateManager.Instance.Auto = true;
        _voice.IsVoicePlaying = true;
        _test.Finish(_window.ShowText("カイリ", "一\n二\n三", isFast: true));
        var wait = new NextTextWaitTask(_window, _voice).Action(CancellationToken.None);
        _test.Seconds(5);
        Assert.False(wait.IsCompleted);
        // The wait for the text starts only now; the five seconds under the voice do not count
        // towards it. For these three lines it must end between 2.6 and 2.8 seconds from here.
        _voice.IsVoicePlaying = false;
        _test.Seconds(2.6);
        Assert.False(wait.IsCompleted);
        _test.Seconds(0.2);
        Assert.True(wait.IsCompleted);
    }

    [Theory]
    // A tap on the whole line, or auto or fast turned on, ends a wait for the reader at once.
    [InlineData("tap")]
    [InlineData("auto")]
    [InlineData("fast")]
    public void A_wait_for_the_reader_ends_at_a_tap_or_when_a_mode_takes_over(string how)
    {
        _test.Finish(_window.ShowText("", "一行", isFast: true));
        // With no voice and neither mode on, time alone must not end this wait, which the three
        // seconds below check.
        var wait = new NextTextWaitTask(_window, null).Action(CancellationToken.None);
        _test.Seconds(3);
        Assert.False(wait.IsCompleted);
        switch (how)
        {
            case "tap":
                _window.NextText();
                break;
            case "auto":
                StateManager.Instance.Auto = true;
                break;
            default:
                StateManager.Instance.Fast = true;
                break;
        }
        _test.Frames(2);
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void A_voiced_line_stops_the_voice_before_and_a_silent_one_only_shuts_the_mouth()
    {
        var loader = new AASDownloader();
        _test.Finish(new VoiceTask(_voice, loader, "").Action(CancellationToken.None));
        new LipSyncTask(_voice, lipSync: false, 12).Action(CancellationToken.None);
        new LipSyncTask(_voice, lipSync: true, 12).Action(CancellationToken.None);
        // The order matters: the voice before is stopped first, and the mouth is shut before the
        // new movement for 12 characters begins.
        Assert.Equal(["stop voice", "stop lips", "stop lips", "lips 12"], _voice.Calls);

        // Fast mode plays no voice and leaves the mouth shut after the line's step.
        StateManager.Instance.Fast = true;
        var fast = new LipSyncTask(_voice, lipSync: true, 12);
        _test.Finish(fast.FastAction());
        fast.EndAction();
        // Looks at the last call only: whatever the fast form did, the mouth must be shut once
        // EndAction has run.
        Assert.Equal("stop lips", _voice.Calls[^1]);
    }

    [Theory]
    [InlineData(1.25f, false)]
    [InlineData(0.5f, false)]
    [InlineData(2f, true)]
    public void A_pause_waits_its_time_and_fast_mode_passes_over_it(float seconds, bool fast)
    {
        var wait = new WaitTask(seconds);
        if (fast)
        {
            // Complete without a single frame having run, so the timing checks below do not apply.
            Assert.True(wait.FastAction().IsCompleted);
            return;
        }
        var running = wait.Action(CancellationToken.None);
        // For 1.25 seconds the pause must still run at 1.15 and be over by 1.35.
        _test.Seconds(seconds - 0.1);
        Assert.False(running.IsCompleted);
        _test.Seconds(0.2);
        Assert.True(running.IsCompleted);
    }
}
