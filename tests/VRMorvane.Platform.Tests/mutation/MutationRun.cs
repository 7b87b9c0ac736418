using System.Diagnostics;

namespace VRMorvane.Platform.Tests;

/// <summary>
/// Feeds many damaged copies of a good input to the reader the game uses, each under a time limit, and fails with the
/// seed of every case that hung or let an error escape that the reader does not document. <c>VRMORVANE_MUTATIONS</c>
/// sets how many copies a format gets, <c>VRMORVANE_MUTATION_SEED</c> the first seed (a failure names the seed that
/// shows it again with a count of 1).
/// </summary>
internal static class MutationRun
{
    public const int DefaultCount = 300;

    // A good input reads in milliseconds; this is a hang, even on a busy machine.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    public static int Count =>
        int.TryParse(Environment.GetEnvironmentVariable("VRMORVANE_MUTATIONS"), out var count) ? count : DefaultCount;

    /// <summary>
    /// Reads <paramref name="original"/> and then its damaged copies on a thread of their own, which has a game loop
    /// for the reader's log lines. <paramref name="makeReader"/> runs once on that thread, after the loop exists.
    /// </summary>
    /// <param name="allowed">The errors the reader documents; anything else, or a hang, fails.</param>
    public static void Check(
        string format,
        byte[] original,
        Func<GameLoop, Action<byte[]>> makeReader,
        params Type[] allowed
    )
    {
        var first = FirstSeed(format);
        var count = Count;
        var failures = new List<string>();
        var started = Stopwatch.GetTimestamp();
        var current = -1;
        Exception? broken = null;
        var worker = new Thread(() =>
        {
            using var loop = new GameLoop();
            try
            {
                var read = makeReader(loop);
                read(original);
                for (var i = 0; i < count; i++)
                {
                    var seed = first + i;
                    var (bytes, done) = Mutator.Mutate(original, seed);
                    Volatile.Write(ref started, Stopwatch.GetTimestamp());
                    Volatile.Write(ref current, seed);
                    try
                    {
                        read(bytes);
                    }
                    catch (Exception exception) when (!allowed.Any(type => type.IsInstanceOfType(exception)))
                    {
                        failures.Add(
                            $"seed {seed} ({done}): {exception.GetType().Name}: {exception.Message}\n{Where(exception)}"
                        );
                    }
                    catch (Exception) { }
                }
            }
            catch (Exception exception)
            {
                broken = exception;
            }
        })
        {
            IsBackground = true,
            Name = "mutation " + format,
        };
        worker.Start();
        while (!worker.Join(50))
        {
            var seed = Volatile.Read(ref current);
            if (Stopwatch.GetElapsedTime(Volatile.Read(ref started)) > Limit)
                Assert.Fail(
                    $"{format}: seed {seed} ({Mutator.Mutate(original, seed).Done}) still reads after {Limit.TotalSeconds} s."
                );
        }
        if (broken is not null)
            Assert.Fail($"{format}: the good input does not read: {broken}");
        Assert.True(
            failures.Count == 0,
            $"{format}: {failures.Count} of {count} damaged inputs escaped:\n" + string.Join("\n", failures.Take(8))
        );
    }

    /// <inheritdoc cref="Check(string, byte[], Func{GameLoop, Action{byte[]}}, Type[])"/>
    public static void Check(string format, byte[] original, Action<byte[]> read, params Type[] allowed) =>
        Check(format, original, _ => read, allowed);

    /// <summary>Runs frames of the reader's loop until the task is done, and gives its result.</summary>
    public static T Finish<T>(GameLoop loop, Task<T> task)
    {
        for (var frames = 0; !task.IsCompleted && frames < 3000; frames++)
        {
            loop.WaitForWorkers();
            loop.Tick(TestLoop.FrameTime);
        }
        Assert.True(task.IsCompleted, "The task never finished.");
        return task.GetAwaiter().GetResult();
    }

    private static int FirstSeed(string format) =>
        int.TryParse(Environment.GetEnvironmentVariable("VRMORVANE_MUTATION_SEED"), out var seed)
            ? seed
            // A stable number per format, so that formats do not share their damage.
            : format.Aggregate(17, static (hash, c) => unchecked(hash * 31 + c)) & 0xFFFFF;

    private static string Where(Exception exception) =>
        string.Join('\n', (exception.StackTrace ?? "").Split('\n').Take(4));
}
