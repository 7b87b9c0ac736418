namespace VRMorvane.Platform.Tests;

/// <summary>A game loop on a manual clock that fails the test for any error line nobody asked about.</summary>
internal sealed class TestLoop : IDisposable
{
    public const double FrameTime = 1.0 / 30;

    private readonly List<LogEntry> _errors = [];

    public TestLoop() =>
        Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry);
        };

    public GameLoop Loop { get; } = new();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.WaitForWorkers();
            Loop.Tick(FrameTime);
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameTime));

    /// <summary>Runs frames until the task is done, and rethrows its failure.</summary>
    public void Finish(Task task, int frameLimit = 3000)
    {
        while (!task.IsCompleted && frameLimit-- > 0)
            Frames();
        Assert.True(task.IsCompleted, "The task never finished.");
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task, int frameLimit = 3000)
    {
        Finish((Task)task, frameLimit);
        return task.Result;
    }

    /// <summary>The messages of the error lines so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        var messages = _errors.ConvertAll(entry => entry.Message);
        _errors.Clear();
        return messages;
    }

    public void Dispose()
    {
        Loop.Dispose();
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }
}
