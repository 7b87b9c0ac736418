using System.Diagnostics;
using VRMorvane.Platform.Tests;
using Xunit.Abstractions;

namespace VRMorvane.Tests.Playthrough;

/// <summary>
/// The playthrough in a program of its own, killed at seeded random moments and started again on the same folder,
/// again and again: every start reaches the title with no error line, keeps every entry that a step reported
/// committed before the kill, continues home, and goes on from where the save says. A playthrough that ends begins
/// again on an empty folder. A short run here; <c>scripts/test --kills N</c> kills N times.
/// </summary>
public sealed class PlayKillTests(ITestOutputHelper output)
{
    // Games run side by side, each on a folder of its own, so that a long run ends in time.
    private const int Lanes = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private volatile bool _stopped;

    private static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable("VRMORVANE_KILLS"), out var kills) ? kills : 12;

    [Fact]
    public async Task A_playthrough_killed_at_random_moments_always_restarts_to_the_title_and_loses_nothing_committed()
    {
        var seed = int.TryParse(Environment.GetEnvironmentVariable("VRMORVANE_KILL_SEED"), out var given)
            ? given
            : Environment.TickCount;
        // A failed test shows its output, and with it the seed.
        output.WriteLine($"seed {seed}, {Kills} kills");
        var clock = Stopwatch.StartNew();
        var lanes = Enumerable
            .Range(0, Lanes)
            .Select(lane => Task.Run(() => Lane(seed + lane, Kills / Lanes + (lane < Kills % Lanes ? 1 : 0))))
            .ToArray();
        Figures[] figures;
        try
        {
            figures = await Task.WhenAll(lanes);
        }
        catch (Exception) when (lanes.Count(static lane => lane.IsFaulted) > 1)
        {
            throw new AggregateException(lanes.Where(static lane => lane.IsFaulted).Select(static l => l.Exception!));
        }
        output.WriteLine(
            $"{figures.Sum(static f => f.Kills)} kills in {clock.Elapsed.TotalSeconds:F0} s: "
                + $"{figures.Sum(static f => f.Restarts)} restarts reached the title, "
                + $"{figures.Sum(static f => f.Homes)} continued home, "
                + $"{figures.Sum(static f => f.Steps)} steps reported, "
                + $"{figures.Sum(static f => f.Playthroughs)} playthroughs finished, "
                + $"{figures.Sum(static f => f.BeforeTitle)} kills before the title"
        );
        // What each lane went through: the steps reported, each run's kill, and each playthrough's end.
        for (var lane = 0; lane < figures.Length; lane++)
            output.WriteLine($"lane {lane}: {string.Join(" ", figures[lane].History)}");
    }

    /// <summary>The lane's median step so far, or a guess before the first.</summary>
    private static TimeSpan StepTime(List<TimeSpan> times) =>
        times.Count == 0 ? TimeSpan.FromSeconds(8) : times.Order().ElementAt(times.Count / 2);

    private sealed record Figures(
        int Kills,
        int Restarts,
        int Homes,
        int Steps,
        int Playthroughs,
        int BeforeTitle,
        List<string> History
    );

    private Figures Lane(int seed, int kills)
    {
        var random = new Random(seed);
        var folder = new TempFolder();
        var reported = new Dictionary<string, string>();
        var history = new List<string>();
        var stepTimes = new List<TimeSpan>();
        int kill = 0,
            restarts = 0,
            homes = 0,
            steps = 0,
            playthroughs = 0,
            beforeTitle = 0;
        try
        {
            while (kill < kills && !_stopped)
            {
                var where = $"seed {seed}, kill {kill}, after {string.Join(" / ", history.TakeLast(12))}";
                using var probe = new PlayProbeProcess(folder.Path);
                // Now and then in the boot and first loading, mostly somewhere in the steps after the title.
                var early = random.Next(6) == 0;
                var ended = false;
                if (early)
                    ended = probe.RunFor(TimeSpan.FromMilliseconds(random.Next(100, 4000)));
                else
                {
                    Assert.True(probe.WaitFor("title", Patience), $"{where}: no title.\n{probe.Error}");
                    // Anywhere in the next two steps or so, however long a step takes on this machine today.
                    var delay = random.NextDouble() * 2.5 * StepTime(stepTimes);
                    ended = probe.RunFor(delay);
                }
                if (!ended)
                {
                    probe.Kill();
                    kill++;
                }
                else
                    Assert.True(probe.ExitCode == 0, $"{where}: the playthrough failed.\n{probe.Error}");
                Assert.True(probe.Error.Length == 0, $"{where}: the game logged\n{probe.Error}");

                if (probe.Saved is { } saved)
                {
                    restarts++;
                    foreach (var (key, value) in reported)
                        Assert.True(
                            saved.TryGetValue(key, out var kept) && kept == value,
                            $"{where}: {key} was committed as {value} but the restart found {kept ?? "nothing"}"
                        );
                    homes += probe.Has("home") ? 1 : 0;
                    // A save past the making and naming of a boyfriend goes home at its continue, before any step.
                    var next = Playthrough.Remaining(saved).FirstOrDefault();
                    if (
                        next is not (null or "MakeFirst" or "NameFirst" or "MakeSecond" or "NameSecond")
                        && probe.Done.Any()
                    )
                        Assert.True(probe.Has("home"), $"{where}: the continue did not reach home.");
                }
                else
                    beforeTitle++;
                stepTimes.AddRange(probe.StepTimes());
                foreach (var (step, committed) in probe.Done)
                {
                    steps++;
                    history.Add(step);
                    foreach (var (key, value) in committed)
                        reported[key] = value;
                }
                history.Add(ended ? "end" : "kill");
                if (probe.Has("end"))
                {
                    playthroughs++;
                    folder.Dispose();
                    folder = new TempFolder();
                    reported.Clear();
                }
            }
        }
        catch
        {
            // The other lanes stop at their next round, so that a failure is not kept waiting for them.
            _stopped = true;
            throw;
        }
        finally
        {
            folder.Dispose();
        }
        return new Figures(kill, restarts, homes, steps, playthroughs, beforeTitle, history);
    }
}
