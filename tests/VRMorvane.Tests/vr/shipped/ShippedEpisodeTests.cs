/*
 * Checks the shipped VR content as data, without running a scene: list rows against the main story
 * table, named keys against those the build declares, and episode steps against rules on length,
 * closeness and gaze targets. The tests share one Shipped snapshot, read on first use through a
 * Lazy, so they can run in any order; if reading fails, the Lazy keeps the exception and each test
 * that asks gets it again. Step order and branching come from ProgressLines, which splits an
 * episode's progress text, and Shortest walks those lines recursively to find the quickest way to
 * END.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using VRMorvane.Content;
using VRMorvane.Content.VR;
using VRMorvane.Data;
using VRMorvane.Tests.Data.Master;
using VRMorvane.VR;

namespace VRMorvane.Tests.Vr.Shipped;

/// <summary>
/// The shipped VR episodes as written: every list row and episode reads, every key they name is made by the build
/// (scenes, backgrounds, skies, sounds, pictures) and every outfit path is an item of that boyfriend; each episode lasts
/// a minute or more on its shortest way through, and together they use every step kind, both choices, both markers and
/// both background hooks.
/// </summary>
public sealed class ShippedEpisodeTests
{
    private static readonly Lazy<Shipped> Content = new(Shipped.Read);

    [Fact]
    public void Each_boyfriend_has_one_event_and_one_story_episode_and_every_VR_row_has_its_list_row()
    {
        var content = Content.Value;
        for (var bfid = 1; bfid <= 4; bfid++)
        {
            // A deferred query: each use below filters the table again, which is harmless because
            // the loaded rows are only read.
            var rows = content
                .Tables.MainStoryList.Rows.Select(static r => r.Row)
                .Where(r => r.bfid == bfid && r.is_vr != 0);
            // Exactly two rows are wanted, one in chapter 0 and one in chapter 3; a second row in
            // either chapter would make the sorted list longer and fail.
            Assert.Equal([0, 3], rows.Select(static r => r.chapter_id).Order());
            var list = content.Lists[bfid];
            // Both sides are sorted, so row order in the list file is free, but a missing, extra
            // or repeated Scene fails here.
            Assert.Equal(rows.Select(static r => r.data_path).Order(), list.Select(static r => r["Scene"]).Order());
            foreach (var row in rows)
            {
                var listRow = list.Single(r => r["Scene"] == row.data_path);
                if (row.chapter_id == 0)
                {
                    // An event plays in its costume, the same set the story page previews for it.
                    Assert.NotEqual("SV", listRow["Type"]);
                    // Item fails the test when the path belongs to no item or only to another
                    // boyfriend's, so the uid comparison that follows is always about his own
                    // costume.
                    var costume = content.Item(bfid, listRow["MorvaneWearSet"]);
                    Assert.Equal(row.vr_set_cloth_id, costume.item_uid);
                    Assert.All(
                        new[] { "MorvaneTops", "MorvaneBottoms", "MorvaneShoes" },
                        column => Assert.Equal("-", listRow[column])
                    );
                }
                else
                {
                    Assert.Equal("SV", listRow["Type"]);
                    Assert.Equal($"chapter:{row.chapter_id},story:{row.story_id}", listRow["Requirement"]);
                    // The equality above fixes the ids; the pattern adds that both are plain
                    // digits, which a negative id would break.
                    Assert.Matches(
                        new Regex("^chapter:(?<chapter>[0-9]+),story:(?<story>[0-9]+)$"),
                        listRow["Requirement"]
                    );
                    // What the story page previews for a story episode: his default outfit, the first of each slot.
                    Assert.Equal(
                        [content.First(bfid, 12), content.First(bfid, 13), content.First(bfid, 14)],
                        new[] { listRow["MorvaneTops"], listRow["MorvaneBottoms"], listRow["MorvaneShoes"] }
                    );
                }
            }
        }
    }

    [Fact]
    public void Every_key_a_row_or_an_episode_names_is_built_and_every_outfit_path_is_his()
    {
        var content = Content.Value;
        foreach (var (bfid, list) in content.Lists)
        foreach (var row in list)
        {
            var episode = content.Episodes[row["Scene"]];
            Assert.Contains((row["BG"], VREpisodeParser.BackgroundType), content.Keys);
            Assert.Contains((row["Sky"], VREpisodeParser.SkyType), content.Keys);
            // A cell of "-" means that slot is left empty; any other value must resolve to one of
            // his items.
            foreach (var column in new[] { "MorvaneWearSet", "MorvaneTops", "MorvaneBottoms", "MorvaneShoes" })
                if (row[column] != "-")
                    content.Item(bfid, row[column]);
            // A built key proves only that the background exists, so its source text is parsed as
            // well to reach the place model it names.
            var background = VREpisodeParser.ParseBackground(
                row["BG"],
                File.ReadAllText(Path.Combine(ContentFolder.Path, "vr", "backgrounds", row["BG"] + ".txt"))
            );
            Assert.Contains((background.Place, "Model"), content.Keys);
            // An episode with a ride names a scene of its own, which must be the same background
            // its list row loads.
            if (episode.Ride is { } ride)
                Assert.Equal(row["BG"], ride.SceneName);
            // The first parameter of CHANGEWEAR is the step to go on to, so the outfit paths start
            // at the second.
            foreach (var line in ProgressLines(episode).Where(static l => l.Type == "CHANGEWEAR"))
            foreach (var path in line.Parameters.Skip(1))
                content.Item(bfid, path);
            foreach (var sound in episode.Steps.SelectMany(static step => step.Sounds))
                Assert.Contains((sound.Key, "AudioClip"), content.Keys);
            Assert.Contains((episode.Ambient, "AudioClip"), content.Keys);
            // A choice may have an empty icon, which is skipped; a named one must be a built
            // texture.
            foreach (var icon in episode.Steps.SelectMany(static s => s.Choices).Select(static c => c.Icon))
                if (icon.Length > 0)
                    Assert.Contains((icon, "Texture"), content.Keys);
        }
        // These keys come from the story table and not from the VR lists, so they are checked in a
        // pass of their own.
        foreach (var row in content.Tables.MainStoryList.Rows.Select(static r => r.Row).Where(static r => r.is_vr != 0))
        {
            Assert.Contains((row.data_path, VREpisodeParser.EpisodeType), content.Keys);
            Assert.Contains((row.vr_bg_path, "Texture"), content.Keys);
            Assert.Contains((row.vr_icon_path, "Texture"), content.Keys);
            Assert.Contains((row.bg_path, "Texture"), content.Keys);
        }
        // The VR scene's own skies, one per boyfriend.
        for (var bfid = 1; bfid <= 4; bfid++)
            Assert.Contains(($"vr_system_sky_{bfid:00}", VREpisodeParser.SkyType), content.Keys);
    }

    [Fact]
    public void Every_episode_lasts_a_minute_on_its_shortest_way_and_he_comes_close_and_holds_her_gaze()
    {
        foreach (var (key, episode) in Content.Value.Episodes)
        {
            Assert.True(Shortest(episode) >= 60, $"{key} can be over in {Shortest(episode):0.0} s");
            var steps = episode.Steps;
            // He walks up at the start, and at the end stands within arm's reach looking at her.
            Assert.Contains(steps[0].Moves, static move => move.Walk);
            // The inner Single demands exactly one progress line for each step, and the outer one
            // exactly one END step in the episode.
            var last = steps.Single(step => ProgressLines(episode).Single(l => l.Name == step.Name).Type == "END");
            // The eye is dropped to the floor before measuring, because his positions are given at
            // floor level; with her eye height left in, the distance could not come under 0.7.
            Assert.Contains(last.Moves, move => Vector3.Distance(move.Position, episode.Eye with { Y = 0 }) < 0.7f);
            Assert.Contains(last.Gazes, static gaze => gaze.Length >= 8);
            Assert.All(
                steps.SelectMany(static s => s.Subtitles),
                line =>
                {
                    // A full-width opening bracket may only begin one of the three name
                    // placeholders: "＜●●＞" passes, while any other text after the bracket fails.
                    Assert.DoesNotMatch("＜(?!●●＞|モルヴァン名前＞|モルヴァン苗字＞)", line.Text);
                    // The split is on a backslash followed by the letter n, as written in the
                    // text, not on a real line break. Placeholders count at their written length,
                    // so "＜●●＞" takes 4 of the 18 characters.
                    Assert.True(line.Text.Split("\\n").All(static row => row.Length <= 18), $"{key}: {line.Text}");
                }
            );
        }
    }

    [Fact]
    public void Together_the_episodes_use_every_step_kind_both_choices_both_markers_and_both_hooks()
    {
        var episodes = Content.Value.Episodes.Values.ToList();
        var kinds = episodes.SelectMany(ProgressLines).Select(static l => l.Type).ToHashSet();
        // Superset lets further kinds through; only a missing one of these five fails.
        Assert.Superset(new HashSet<string> { "END", "NEXT", "QUESTION", "SELECT", "CHANGEWEAR" }, kinds);
        var selects = episodes.SelectMany(ProgressLines).Where(static l => l.Type == "SELECT").ToList();
        // The first parameter of SELECT is its time limit: above zero the choice times out, at
        // zero or below it waits for her. One of each must be shipped.
        Assert.Contains(selects, static l => double.Parse(l.Parameters[0], CultureInfo.InvariantCulture) > 0);
        Assert.Contains(selects, static l => double.Parse(l.Parameters[0], CultureInfo.InvariantCulture) <= 0);
        var steps = episodes.SelectMany(static e => e.Steps).ToList();
        // Distinct and Order make this an exact comparison in enum order, so an added choice kind
        // fails here until it is listed.
        Assert.Equal(
            [VRChoiceKind.LOOK, VRChoiceKind.TEXT],
            steps.SelectMany(static s => s.Choices).Select(static c => c.Kind).Distinct().Order()
        );
        Assert.Equal(
            [VRMarkerKind.Animation, VRMarkerKind.AudioFade],
            steps.SelectMany(static s => s.Markers).Select(static m => m.Kind).Distinct().Order()
        );
        Assert.Contains(episodes, static e => e.Wheel == "wheel");
        Assert.Contains(episodes, static e => e.Ride is not null);
        Assert.Contains(steps.SelectMany(static s => s.Subtitles), static s => s.Speaker == VRSpeaker.Heroine);
    }

    [Fact]
    public void In_the_viewer_no_choice_is_taken_by_looking_at_him_and_no_look_takes_two()
    {
        // Each choice's gaze sphere as the scene sizes it: its own radius widened by the eye's.
        const float Reach = VRChoiceLayout.GazeRadius + 0.3f;
        // The search for his place follows the order of the Steps list, not the branch she took,
        // and falls back to his starting position when no earlier step moves him.
        foreach (var (key, episode) in Content.Value.Episodes)
        foreach (var step in episode.Steps.Where(static s => s.Choices.Count > 0))
        {
            // Where he stands as the choice is asked: the last place he was sent to before it.
            var him = episode
                .Steps.TakeWhile(s => s != step)
                .SelectMany(static s => s.Moves)
                .Select(static m => m.Position)
                .DefaultIfEmpty(episode.BoyfriendPosition)
                .Last();
            // Two looks are tried: straight ahead along +z, and from her eye to a point 1.62 above
            // the floor where he stands.
            var looks = new[] { Vector3.UnitZ, Vector3.Normalize(him + new Vector3(0, 1.62f, 0) - episode.Eye) };
            foreach (var choice in step.Choices)
            foreach (var look in looks)
                Assert.False(
                    SelectChoices.Collision_SphereAndRay(choice.Position, Reach, episode.Eye, look),
                    $"{key} {step.Name}: looking at him takes {choice.Label}"
                );
            // The pattern matches only a step with exactly two choices; centres more than two
            // radii apart mean that the spheres do not touch.
            if (step.Choices is [var first, var second])
                Assert.True(Vector3.Distance(first.Position, second.Position) > 2 * Reach, $"{key} {step.Name}");
        }
    }

    /// <summary>
    /// One line of the progress text. What Parameters holds depends on Type: the next step comes
    /// first for NEXT and CHANGEWEAR, QUESTION has its two answers at indexes 1 and 2, and SELECT
    /// starts with its limit.
    /// </summary>
    private sealed record ProgressLine(string Name, string Type, string[] Parameters);

    /// <summary>
    /// Runs of tabs count as one separator. The kind is upper-cased here so that callers can
    /// compare with capitals; a line without at least two cells throws.
    /// </summary>
    private static IEnumerable<ProgressLine> ProgressLines(VREpisode episode) =>
        episode
            .ProgressList.Split('\n')
            .Select(static line => line.Split('\t', StringSplitOptions.RemoveEmptyEntries))
            .Select(static cells => new ProgressLine(cells[0], cells[1].ToUpperInvariant(), cells[2..]));

    /// <summary>
    /// The least time the episode can take, by the steps that play through: a question or a choice is left as soon as
    /// she answers, so its own looping timeline counts for nothing (a time-out counts its limit).
    /// </summary>
    private static double Shortest(VREpisode episode)
    {
        // ToDictionary throws on a repeated name, so step names must be unique within an episode.
        var lines = ProgressLines(episode).ToDictionary(static l => l.Name);
        var durations = episode.Steps.ToDictionary(static s => s.Name, static s => s.Duration);
        var memo = new Dictionary<string, double>();
        // Gives the least time from the start of the named step to the end of the episode, calling
        // itself for each step that can follow.
        double From(string name)
        {
            if (memo.TryGetValue(name, out var known))
                return known;
            // Marks the step as being worked out. A way that loops back here then costs infinity
            // and loses to any other way in Min; without the mark, the recursion would not end.
            memo[name] = double.PositiveInfinity;
            var line = lines[name];
            var p = line.Parameters;
            // For example, NEXT of 15 s into an END of 50 s gives 65. A SELECT with limit 10, a
            // time-out way of 30 and choices of 45 and 50 gives min(45, 50, 10 + 30) = 40. Without
            // a limit, the parameters from index 1 on are all choices.
            var result = line.Type switch
            {
                "END" => durations[name],
                "NEXT" => durations[name] + From(p[0]),
                "CHANGEWEAR" => From(p[0]),
                "QUESTION" => Math.Min(From(p[1]), From(p[2])),
                _ => double.Parse(p[0], CultureInfo.InvariantCulture) is var limit and > 0
                    ? p[2..].Select(From).Append(limit + From(p[1])).Min()
                    : p[1..].Select(From).Min(),
            };
            // Replaces the infinity mark, so a step reached by several branches is worked out
            // once.
            return memo[name] = result;
        }
        // The episode starts at its first progress line. This relies on the dictionary giving keys
        // back in the order they were added, as it does when nothing is removed.
        return From(lines.Keys.First());
    }

    private sealed class Shipped
    {
        public required MasterTables Tables { get; init; }
        /// <summary>
        /// By boyfriend id, 1 to 4; each row maps a column's header to its cell.
        /// </summary>
        public required Dictionary<int, List<Dictionary<string, string>>> Lists { get; init; }
        public required Dictionary<string, VREpisode> Episodes { get; init; }
        /// <summary>
        /// Type is part of the pair, so a key built as a Texture does not satisfy a check for an
        /// AudioClip of the same name.
        /// </summary>
        public required HashSet<(string Key, string Type)> Keys { get; init; }

        public static Shipped Read()
        {
            var errors = new List<ContentError>();
            // Unreadable tables stop the read at once, while errors collected along the way fail
            // the assertion below.
            var tables = MasterTables.Read(ContentFolder.Path, errors) ?? throw new InvalidDataException("tables");
            Assert.Empty(errors);
            var lists = new Dictionary<int, List<Dictionary<string, string>>>();
            for (var bfid = 1; bfid <= 4; bfid++)
            {
                var lines = File.ReadAllLines(Path.Combine(ContentFolder.Path, "vr", "lists", $"VRList_{bfid:00}.tsv"));
                var header = lines[0].Split('\t');
                Assert.Equal(10, header.Length);
                lists[bfid] =
                [
                    .. lines
                        .Skip(1)
                        .Where(static l => l.Length > 0)
                        .Select(line => line.Split('\t', StringSplitOptions.RemoveEmptyEntries))
                        .Select(cells =>
                        {
                            // Empty cells are dropped by the split, so a row with one blank has 9
                            // cells and fails here. Zip would otherwise stop at the shorter side
                            // and put values under the wrong headers without a word.
                            Assert.Equal(header.Length, cells.Length);
                            return header.Zip(cells).ToDictionary(static p => p.First, static p => p.Second);
                        }),
                ];
            }
            // Keyed by the file's key, the same string the Scene column and data_path use, which
            // lets the tests look episodes up directly.
            var episodes = VRFiles
                .All(ContentFolder.Path)
                .Where(static f => f.Type == VREpisodeParser.EpisodeType)
                .ToDictionary(
                    static f => VRFiles.Key(f.File),
                    static f =>
                        VREpisodeParser.ParseEpisode(
                            VRFiles.Key(f.File),
                            File.ReadAllText(Path.Combine(ContentFolder.Path, f.File))
                        )
                );
            var keys = new HashSet<(string, string)>();
            foreach (var generator in ContentGenerators.All)
            {
                // Declare only lists what a generator would make, so all keys are gathered without
                // building an asset.
                var plan = new GeneratorPlan(ContentFolder.Path);
                generator.Declare(plan);
                foreach (var asset in plan.Bundles.SelectMany(static b => b.Assets))
                    keys.Add((asset.Key, asset.Type));
            }
            return new Shipped
            {
                Tables = tables,
                Lists = lists,
                Episodes = episodes,
                Keys = keys,
            };
        }

        /// <summary>The item of that path for that boyfriend, as the game looks it up; fails when there is none.</summary>
        public ModelMasterItem Item(int bfid, string path) =>
            Tables.Item.Rows.Select(static r => r.Row).FirstOrDefault(r => r.asset_path == path && r.bfid == bfid)
            ?? throw new Xunit.Sdk.XunitException($"Boyfriend {bfid} has no item \"{path}\".");

        /// <summary>The path of his first item of a category: what his default outfit wears.</summary>
        public string First(int bfid, int category) =>
            Tables.Item.Rows.Select(static r => r.Row).First(r => r.bfid == bfid && r.category == category).asset_path;
    }
}
