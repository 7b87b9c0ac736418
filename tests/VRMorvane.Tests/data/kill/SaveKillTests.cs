using VRMorvane.KillProbe;
using VRMorvane.Platform.Tests;
using VRMorvane.Serverless;
using Xunit.Abstractions;

namespace VRMorvane.Tests.Data.Kill;

public sealed class SaveKillTests(ITestOutputHelper output)
{
    private const int Rounds = 24;

    [Fact]
    public void A_game_killed_while_it_commits_restarts_with_the_last_whole_value_of_every_table()
    {
        var seed = Environment.TickCount;
        // A failed test shows its output, and with it the seed.
        output.WriteLine($"seed {seed}");
        var random = new Random(seed);
        using var folder = new TempFolder();
        // Generation 0 is the fresh install.
        var reported = 0;
        var unreported = 0;
        var between = 0;

        for (var round = 0; round < Rounds; round++)
        {
            var where = $"seed {seed}, round {round}";
            using (var probe = new ProbeProcess(folder.Path, reported + 1))
            {
                // The reports are the program's own clock; a short spin puts the kill anywhere inside a generation.
                probe.WaitForReports(random.Next(1, 40));
                Thread.SpinWait(random.Next(2_000_000));
                reported = probe.Kill() ?? reported;
                // Its restore of what the kill before left would have logged a table it could not read.
                Assert.True(probe.Error.Length == 0, $"{where}: the game logged\n{probe.Error}");
            }

            var generations = StoredGenerations(folder, reported, where);
            unreported += generations.Contains(reported + 1) ? 1 : 0;
            between += generations.Distinct().Count() > 1 ? 1 : 0;
        }

        output.WriteLine(
            $"{Rounds} kills over {reported} generations: {unreported} after a commit that was not yet reported, "
                + $"{between} between the commits of one generation"
        );
    }

    /// <summary>Reopens the store as the next run would, and gives the generation that each table is whole at.</summary>
    private static int[] StoredGenerations(TempFolder folder, int reported, string where)
    {
        using var test = new TestLoop();
        var lines = new List<LogEntry>();
        test.Loop.Logged += lines.Add;
        using (var store = PreferenceStore.Open(folder.File("preferences.db")))
        {
            int[] generations =
            [
                Generation(store, LocalDB.LocalDBKeyBf, SaveGeneration.Boyfriends, reported, where),
                Generation(store, LocalDB.LocalDBKeyCoorde, SaveGeneration.Outfits, reported, where),
                Generation(store, LocalDB.LocalDBKeyPlayer, SaveGeneration.Player, reported, where),
                Generation(store, LocalDB.LocalDBKeyScenario_Progress, SaveGeneration.Progress, reported, where),
                Generation(store, LocalDB.LocalDBKeyScenario_Read, SaveGeneration.Reads, reported, where),
            ];
            Assert.True(
                generations[3] == generations[4],
                $"{where}: one commit left progress at generation {generations[3]} and reads at {generations[4]}"
            );
            Assert.DoesNotContain(lines, line => line.Level != LogLevel.Info);
            Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
            return generations;
        }
    }

    /// <summary>
    /// The generation whose table the stored text is, whole: the last one reported, or the next, whose commit may have
    /// ended just before the kill that kept it from being reported.
    /// </summary>
    private static int Generation<T>(PreferenceStore store, string key, Func<int, T> table, int reported, string where)
        where T : class
    {
        var text = store.GetString(key);
        for (var generation = reported; generation <= reported + 1; generation++)
        {
            if (text != (generation == 0 ? "" : TableXml.Write(table(generation))))
                continue;
            if (text.Length > 0)
                Assert.IsType<T>(TableXml.Read(typeof(T), text));
            return generation;
        }
        Assert.Fail(
            $"{where}: {key} is whole at neither generation {reported} nor {reported + 1}: "
                + text[..Math.Min(text.Length, 300)]
        );
        return -1;
    }
}
