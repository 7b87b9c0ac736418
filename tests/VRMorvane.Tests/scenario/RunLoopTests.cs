using R3;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;

namespace VRMorvane.Tests.Scenario;

/// <summary>How a play ends when a command fails or the play is cancelled, and what the set-up runs.</summary>
public sealed class RunLoopTests : IDisposable
{
    private readonly TestLoop _loop = new();

    [Theory]
    [InlineData(
        "HidePrinter\nHidePrinter\nHidePrinter\nFoo 1,2",
        "3 Unknown 1,2\nSystem.NotSupportedException: This type is not suported. type=Unknown"
    )]
    [InlineData(
        "Jump a,b,c,d,e,f,g,h,i,j,k,l",
        "0 Jump a,b,c,d,e,f,g,h,i,j\nSystem.Collections.Generic.KeyNotFoundException: The label \"a\" is not in the script."
    )]
    [InlineData("CameraPreset 12", "0 CameraPreset 12\nSystem.InvalidOperationException: ID12 not found.")]
    [InlineData("Wait soon", "0 Wait soon\nSystem.FormatException: Argument 0 \"soon\" of Wait is not a number.")]
    [InlineData(
        "Print ヒロイン",
        "0 Print ヒロイン\nSystem.IndexOutOfRangeException: Index was outside the bounds of the array."
    )]
    [InlineData(
        "StartSelection\nChoice a,一\nEndChoice a",
        "2 EndChoice a\nSystem.InvalidOperationException: No FinishSelection follows the command 2."
    )]
    [InlineData(
        "StartSelection\nChoice a,一\nChoice b,二\nChoice c,三\nChoice d,四\nFinishSelection",
        "0 StartSelection \nSystem.InvalidOperationException: The selection 0 has more than 3 choices."
    )]
    public void A_failing_command_ends_the_play_with_its_one_error_line(string script, string line)
    {
        var view = new RecordingView();
        var play = ScenarioFixtures.Model(script, view).PlayAsync(CancellationToken.None);

        Assert.ThrowsAny<Exception>(() => _loop.Finish(play));

        Assert.Equal([line], _loop.TakeErrors());
    }

    [Fact]
    public void A_failing_view_task_is_the_commands_failure_and_its_save_stands()
    {
        var view = new RecordingView { Failing = ("Clothes", new IOException("no wardrobe")) };
        var model = ScenarioFixtures.Model("Clothes 1,3,true", view);

        var error = Assert.Throws<IOException>(() => _loop.Finish(model.PlayAsync(default)));

        Assert.Equal("no wardrobe", error.Message);
        Assert.Equal(3, model.State.Chara.Clothes[1]);
        Assert.Equal(["0 Clothes 1,3,true\nSystem.IO.IOException: no wardrobe"], _loop.TakeErrors());
    }

    [Fact]
    public void Cancelling_during_a_wait_ends_the_play_without_a_line_and_runs_nothing_more()
    {
        var view = new RecordingView();
        using var cancel = new CancellationTokenSource();
        var play = ScenarioFixtures.Model("Wait 3\nHidePrinter", view).PlayAsync(cancel.Token);

        _loop.Seconds(1);
        cancel.Cancel();
        _loop.Frames(2);

        Assert.True(play.IsCanceled);
        Assert.Equal(["Wait 3"], view.Calls);
        Assert.Empty(_loop.TakeErrors());
    }

    [Fact]
    public void A_play_cancelled_before_it_starts_runs_nothing()
    {
        var view = new RecordingView();
        var play = ScenarioFixtures.Model("HidePrinter", view).PlayAsync(new CancellationToken(canceled: true));

        _loop.Frames();

        Assert.True(play.IsCanceled);
        Assert.Empty(view.Calls);
    }

    [Theory]
    [InlineData(null, null, new[] { "Face 1 Facial_Normal 0", "LookAtCamera 0" })]
    [InlineData(
        5,
        7,
        new[] { "BackScene 5", "Camera (1,2,3) (10,20,0) 35 0", "Face 1 Facial_Normal 0", "LookAtCamera 0" }
    )]
    public void The_set_up_runs_its_commands_together_and_publishes_nothing(int? back, int? camera, string[] calls)
    {
        var view = new RecordingView();
        var model = ScenarioFixtures.Model("HidePrinter", view);
        var published = 0;
        using var _ = Broker.Receive<(int Id, ICommandData Command)>().Subscribe(_ => published++);

        var setup = model.SetupAsync(back, camera, default);
        Assert.Equal(calls, view.Calls);
        Assert.False(setup.IsCompleted);
        _loop.Finish(setup);

        Assert.Equal(0, published);
        // Nothing the set-up did is recorded for the end of the script.
        Assert.False(model.State.Camera.Enabled);
        Assert.Equal(0, model.State.Chara.FacialExpression.Count);
    }

    public void Dispose() => _loop.Dispose();
}
