using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;

namespace VRMorvane.Tests.Scenario;

/// <summary>The system controller's waits, and the skip control that runs a script on to its next selection.</summary>
public sealed class SkipTests : IDisposable
{
    private readonly TestLoop _loop = new();

    [Fact]
    public void Waits_end_in_the_same_frame_while_skipping()
    {
        var system = new SystemController { Skip = true };

        Assert.True(system.WaitAsync(3, default).IsCompletedSuccessfully);
        Assert.True(system.WaitFrameAsync(10, default).IsCompletedSuccessfully);
    }

    [Fact]
    public void A_wait_runs_on_scaled_time_and_a_frame_wait_counts_frames()
    {
        var system = new SystemController();
        Clock.TimeScale = 0.5f;
        var wait = system.WaitAsync(1, default);
        var frames = system.WaitFrameAsync(10, default);

        _loop.Frames(10);
        Assert.True(frames.IsCompleted);
        _loop.Seconds(1.5);
        Assert.False(wait.IsCompleted);
        _loop.Seconds(0.25);
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_cancelled_wait_ends_with_the_cancellation()
    {
        using var cancel = new CancellationTokenSource();
        var wait = new SystemController().WaitAsync(5, cancel.Token);

        _loop.Frames(3);
        cancel.Cancel();
        _loop.Frames(1);

        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public void Skipping_runs_on_to_the_next_selection_which_then_waits_as_usual()
    {
        var view = new RecordingView();
        var (control, button) = SkipControl(view);
        var play = ScenarioFixtures
            .Model(
                "Wait 5\nWait 5\nPrint ,飛ぶ\nStartSelection\nChoice a,一\nEndChoice a\nFinishSelection\nWait 5",
                view
            )
            .PlayAsync(default);

        _loop.Seconds(1);
        button.OnClick.Invoke();
        button.OnClick.Invoke();
        Assert.True(control.IsSkipping);
        Assert.Equal((true, true), (view.Skip, view.UISkip));

        // The wait that had begun runs to its end; what follows passes at once up to the selection, which resets both.
        _loop.Seconds(3.5);
        Assert.Equal(["Wait 5"], view.Calls);
        _loop.Seconds(0.6);
        Assert.Equal(["Wait 5", "Wait 5", "Print  飛ぶ -1", "Select 一", "Wait 5"], view.Calls);
        Assert.Equal((false, false, false), (control.IsSkipping, view.Skip, view.UISkip));
        _loop.Seconds(4.8);
        Assert.False(play.IsCompleted);
        _loop.Finish(play);
    }

    [Fact]
    public void A_new_play_starts_with_skip_off_and_a_destroyed_control_stops_listening()
    {
        var view = new RecordingView();
        var (control, button) = SkipControl(view);
        button.OnClick.Invoke();

        _loop.Finish(ScenarioFixtures.Model("HidePrinter", view).PlayAsync(default));
        Assert.Equal((false, false), (view.Skip, view.UISkip));

        button.OnClick.Invoke();
        control.Object.DestroyNow();
        _loop.Finish(ScenarioFixtures.Model("HidePrinter", view).PlayAsync(default));
        Assert.Equal((true, true), (view.Skip, view.UISkip));
    }

    [Fact]
    public void Setting_one_flag_leaves_its_namesakes_alone()
    {
        var view = new RecordingView();

        ((ISystemController)view).Skip = true;
        ((IUIController)view).Auto = true;

        Assert.Equal((true, false, true, false), (view.Skip, view.UISkip, view.UIAuto, view.SelectionAuto));
    }

    public void Dispose() => _loop.Dispose();

    private static (ViewController Control, Button Button) SkipControl(IScenarioPlayerView view)
    {
        var skip = new SceneObject("SkipControl");
        var button = skip.Add<Button>();
        var control = skip.Add<ViewController>();
        control._skipToNextSelectionButton = button;
        control.Initialize(view);
        return (control, button);
    }
}
