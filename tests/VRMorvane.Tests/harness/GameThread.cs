using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace VRMorvane.Tests.Harness;

/// <summary>A thread of its own for one game loop, which runs what the test hands it there, one thing at a time.</summary>
internal sealed class GameThread : IDisposable
{
    // Only a hung game trips this; it keeps a broken test from holding the whole run.
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(5);

    private readonly BlockingCollection<Action> _work = [];
    private readonly Thread _thread;

    public GameThread(string name)
    {
        _thread = new Thread(() =>
        {
            foreach (var work in _work.GetConsumingEnumerable())
                work();
        })
        {
            IsBackground = true,
            Name = name,
        };
        _thread.Start();
    }

    public void Run(Action action) =>
        Run(() =>
        {
            action();
            return 0;
        });

    /// <summary>Runs the function on the game's thread and waits for it; its failure is thrown here.</summary>
    public T Run<T>(Func<T> function)
    {
        // Called from the game's own thread, as inside a condition, it simply runs: waiting would wait for itself.
        if (Thread.CurrentThread == _thread)
            return function();
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        _work.Add(() =>
        {
            try
            {
                result = function();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                done.Set();
            }
        });
        if (!done.Wait(HangLimit))
            throw new TimeoutException("The game's thread did not answer; the game is hung.");
        failure?.Throw();
        return result;
    }

    public void Dispose()
    {
        _work.CompleteAdding();
        _thread.Join(HangLimit);
        _work.Dispose();
    }
}
