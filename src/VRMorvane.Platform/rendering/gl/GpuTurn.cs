using Silk.NET.OpenGL;

namespace VRMorvane.Platform;

/// <summary>
/// Turns on the GPU for the GL contexts of this process, such as the games of a test run that draw on threads of their
/// own. The software driver lets a context that writes or reads a buffer or texture walk the unfinished work of every
/// other context, with no guard against that context adding to it meanwhile; two contexts drawing at once on two
/// threads can so read a list that is being rewritten, and the process dies. So GL work happens one thread at a time,
/// and while other contexts are open a turn ends with its own work finished, leaving nothing for the next to walk.
/// Off screen a turn is one burst of GL work, such as a camera's render, Skia's flush of a frame or a read-back, so that
/// the games' own work still runs side by side; the window, alone on its context, takes its whole frame as one turn.
/// </summary>
public static class GpuTurn
{
    private static readonly Lock Gate = new();
    private static int s_contexts;

    [ThreadStatic]
    private static int t_depth;

    /// <summary>Counts a context that was opened; the hosts count theirs, anything else that opens one counts its own.</summary>
    public static void ContextOpened() => Interlocked.Increment(ref s_contexts);

    public static void ContextClosed() => Interlocked.Decrement(ref s_contexts);

    /// <summary>
    /// Waits for the GPU, until the result is disposed. A thread that holds a turn may take it again. Without
    /// <paramref name="gl"/>, as around opening or closing a context, the turn finishes no work.
    /// </summary>
    public static Turn Take(GL? gl)
    {
        Gate.Enter();
        t_depth++;
        return new Turn(gl);
    }

    public readonly struct Turn(GL? gl) : IDisposable
    {
        public void Dispose()
        {
            try
            {
                if (t_depth == 1 && Volatile.Read(ref s_contexts) > 1)
                    gl?.Finish();
            }
            finally
            {
                t_depth--;
                Gate.Exit();
            }
        }
    }
}
