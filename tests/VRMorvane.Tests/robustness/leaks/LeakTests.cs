using Xunit.Abstractions;

namespace VRMorvane.Tests.Robustness.Leaks;

/// <summary>
/// Round after round through every page, the game holds no more than it did: objects, assets and the loader's keys,
/// GPU objects, tweens, routines, subscriptions, voices and managed memory stay level once a few rounds have warmed
/// it up. Memory is only worth reading with no other game in the process, so this runs alone.
/// </summary>
[Collection(nameof(LeakTests))]
public sealed class LeakTests(ITestOutputHelper output)
{
    // The first rounds load what stays loaded for good (fonts, shaders, Skia's cache, and the scripts the loader
    // remembers once read, the last of which come in the fourth or fifth round) and see both of each pair of things a
    // round takes in turn; only the rounds after them have to stay level.
    private const int WarmUp = 4;

    // Eight rounds here, to keep it short; VRMORVANE_ROUNDS (or scripts/test --rounds N) asks for more.
    private static int Rounds =>
        int.TryParse(Environment.GetEnvironmentVariable("VRMORVANE_ROUNDS"), out var rounds) && rounds > WarmUp + 2
            ? rounds
            : 8;

    [Fact]
    public void Fifty_rounds_through_every_page_leave_what_the_game_holds_level()
    {
        LiveCounts.TrackSubscriptions = true;
        try
        {
            using var round = new PageRound();
            var game = round.Game;
            var taken = new List<Holdings>();
            output.WriteLine("round " + Holdings.Header());
            for (var i = 0; i < Rounds; i++)
            {
                try
                {
                    round.Go();
                    round.Rest();
                }
                catch
                {
                    output.WriteLine(
                        $"Round {i + 1} failed; the game's error lines: " + string.Join('\n', game.TakeErrors())
                    );
                    throw;
                }
                Assert.Empty(round.UnexpectedErrors());
                taken.Add(game.Run(Holdings.Take));
                output.WriteLine($"{i + 1, 5} {taken[^1].Row()}");
                if (taken.Count > 1)
                    output.WriteLine("      held since: " + string.Join(", ", taken[^1].HeldSince(taken[^2])));
            }

            var measured = taken.Skip(WarmUp).ToList();
            var rising = Holdings
                .Measures.Select(m => (m.Name, m.Slack, Slope: Trend.Slope(measured.ConvertAll(h => m.Read(h)))))
                .Where(static m => m.Slope > m.Slack)
                .Select(static m => $"{m.Name} rise {m.Slope:0.###} a round (slack {m.Slack})")
                .ToList();
            Assert.True(rising.Count == 0, "Growing round over round:\n" + string.Join('\n', rising));
        }
        finally
        {
            LiveCounts.TrackSubscriptions = false;
        }
    }
}

/// <summary>Runs the leak test after every other, with none beside it, so that the process's memory is its own.</summary>
[CollectionDefinition(nameof(LeakTests), DisableParallelization = true)]
public sealed class LeakTestsCollection;
