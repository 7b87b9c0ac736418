namespace VRMorvane.Messenger;

/// <summary>
/// The one play a chat player runs at a time. Starting a play ends the one before; an ended play stops quietly, at
/// whatever wait it had reached, so nothing goes on waiting on rows that are gone.
/// </summary>
public sealed class ChatPlay
{
    private CancellationTokenSource? _play;

    public bool IsRunning => _play is not null;

    /// <summary>Ends the running play, if any, and runs <paramref name="play"/> until it completes or is ended.</summary>
    public async Task Run(CancellationToken lifetime, Func<CancellationToken, Task> play)
    {
        _play?.Cancel();
        var run = _play = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
        try
        {
            await play(run.Token);
        }
        catch (OperationCanceledException) when (run.IsCancellationRequested) { }
        finally
        {
            if (_play == run)
                _play = null;
            run.Dispose();
        }
    }

    public void End()
    {
        _play?.Cancel();
        _play = null;
    }
}
