/*
 * Tests CommandController alone, without a scene, by stepping a TestLoop by frames or seconds. Run
 * turns lists of steps into commands and starts a runner whose end callback raises _ends; Step
 * writes to _log when it starts and ends, so the order of play can be compared as a list. The
 * runner's Updater is the task that completes when it is done. Fast and Auto live in the
 * StateManager singleton, which is destroyed before and after each test.
 */
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Adv.Tasks;
using VRMorvane.Tests.Adv.View;
using static VRMorvane.Tests.Adv.Tasks.TaskParts;

namespace VRMorvane.Tests.Adv.Scene;

/// <summary>The runner's contract: strict order, the fast form chosen per step, cancellation, and one end.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class CommandControllerTests : IDisposable
{
    private readonly TestLoop _test = new();
    private readonly UIGroupManager _ui = TaskParts.Screen();
    private readonly List<string> _log = [];
    private int _ends;

    /// <summary>
    /// Tests here set Fast or Auto on the shared instance, so a state left by an earlier test would
    /// change which form of a step runs.
    /// </summary>
    public CommandControllerTests() => StateManager.Instance.Destroy();

    public void Dispose()
    {
        StateManager.Instance.Destroy();
        _test.Dispose();
    }

    [Fact]
    public void Steps_play_one_after_another_each_ended_and_the_end_comes_once_a_frame_after_the_last()
    {
        // Holds step a open until the test releases it, so that anything starting too early would
        // show up in the log.
        var gate = new TaskCompletionSource();
        var runner = Run([new Step("a", _log, _ => gate.Task), new Step("b", _log)], [new Step("c", _log)]);
        Assert.Equal(CanvasFader.State.One, _ui.SceneFadeGroup.Fader.GetState());
        Assert.Equal(CanvasFader.State.Zero, _ui.TextFrameGroup.Fader.GetState());
        // Counts commands, not steps: three steps are spread over two commands here.
        Assert.Equal(2, StateManager.Instance.CommanCnt);
        _test.Frames(3);
        Assert.Equal(["a"], _log);

        gate.SetResult();
        _test.Frames();
        Assert.Equal(["a", "a:end", "b", "b:end", "c", "c:end"], _log);
        // The steps are all over, yet the end has not been reported; it needs the further frame
        // that Finish allows.
        Assert.Equal(0, _ends);
        _test.Finish(runner.Updater);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void Fast_mode_is_read_before_every_step_so_turning_it_on_inside_a_line_takes_effect_at_the_next_step()
    {
        var runner = Run(
            [
                new Step(
                    "a",
                    _log,
                    _ =>
                    {
                        StateManager.Instance.Fast = true;
                        return Task.CompletedTask;
                    }
                ),
                new Step("b", _log),
            ],
            [new Step("c", _log)]
        );
        _test.Finish(runner.Updater);
        // Step a carries no fast mark because its form was chosen before its body set the flag; b
        // in the same command and c in the next both see it.
        Assert.Equal(["a", "a:end", "b:fast", "b:end", "c:fast", "c:end"], _log);
    }

    [Fact]
    public void A_cancel_lets_the_step_under_way_end_as_it_does_and_starts_nothing_more()
    {
        var window = _ui.TextFrameGroup;
        var runner = Run([new Step("line", _log), new NextTextWaitTask(window, null), new Step("after", _log)]);
        _test.Seconds(2);
        Assert.False(runner.Updater.IsCompleted);

        // The wait for a tap ends at the cancel, as a skip needs.
        runner.Cancel();
        _test.Finish(runner.Updater);
        Assert.Equal(["line", "line:end"], _log);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void A_cancel_does_not_cut_the_auto_delay_short()
    {
        StateManager.Instance.Auto = true;
        var window = _ui.TextFrameGroup;
        _test.Finish(window.ShowText("", "一行目\n二行目", isFast: true));
        var runner = Run([new NextTextWaitTask(window, null)], [new Step("next", _log)]);
        _test.Seconds(0.5);
        runner.Cancel();
        _test.Seconds(0.9);
        // The cancel comes at 0.5 s, yet the wait still runs at 1.4 s and is over by 1.9 s, so it
        // kept its own delay. The next command then never starts.
        Assert.False(runner.Updater.IsCompleted);
        _test.Seconds(0.5);
        Assert.True(runner.Updater.IsCompleted);
        Assert.Empty(_log);
        Assert.Equal(1, _ends);
    }

    [Fact]
    public void A_failing_step_is_logged_and_ends_the_episode_as_after_the_last_command()
    {
        var runner = Run(
            [new Step("a", _log, _ => throw new InvalidOperationException("broken step")), new Step("b", _log)],
            [new Step("c", _log)]
        );
        _test.Finish(runner.Updater);
        // There is no a:end, since the step threw, and neither b nor the next command runs, but
        // the end callback still comes once.
        Assert.Equal(["a"], _log);
        Assert.Equal(1, _ends);
        var error = Assert.Single(_test.TakeErrors());
        Assert.Contains(CommandController.TaskFailed, error);
        Assert.Contains("broken step", error);
    }

    [Theory]
    // An empty episode ends a frame after it starts; one being left ends without a second scene change.
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_end_comes_once_unless_the_scene_is_being_left(bool abandon, int ends)
    {
        var runner = Run();
        if (abandon)
            runner.Abandon();
        // The updater completes in both cases, so abandoning holds back only the callback and not
        // the runner's own finish.
        _test.Finish(runner.Updater);
        Assert.Equal(ends, _ends);
    }

    /// <summary>
    /// Each argument becomes one command, numbered from 0 by its position. All are typed Wait
    /// whatever steps they hold, and calling it with no arguments gives an empty episode.
    /// </summary>
    private CommandController Run(params List<ScriptTask>[] commands) =>
        new(
            null,
            () => _ends++,
            _ui,
            [.. commands.Select((tasks, i) => new ScriptCommand(i, CommandName.Type.Wait, tasks))]
        );
}
