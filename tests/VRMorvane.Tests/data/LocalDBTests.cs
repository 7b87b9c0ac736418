/*
 * Tests LocalDB, the player's saved tables, which are kept in memory and stored as XML text under
 * one preference key each. Changes are made on the in-memory records, a Save method commits them,
 * and SaveGame.Restart opens the store again so that later checks see what was written. Two tests
 * go below that level: they copy the database file and its write-ahead log around a commit,
 * rebuild what an interrupted write would leave, and reopen it. OptionSettings holds the current
 * settings in static members, shared by the games a test starts.
 */
using System.Xml.Linq;
using CsCheck;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Serverless;
using static VRMorvane.Core.OptionSettings;

namespace VRMorvane.Tests.Data;

public sealed class LocalDBTests
{
    // Pieces that names are made of, each whole, so that no emoji is cut into halves.
    private static readonly Gen<string> Names = Gen.OneOf(
            "a",
            "Z",
            "7",
            " ",
            "\t",
            "\r",
            "\n",
            "\r\n",
            "<",
            ">",
            "&",
            "&amp;",
            "\"",
            "'",
            "]]>",
            "冬木",
            "カイリ",
            "ー",
            "、。",
            "\u3000",
            "\u00a0",
            "😀",
            "👩‍❤️‍👨",
            "𠮷"
        )
        .Array[0, 10]
        .Select(string.Concat);

    [Fact]
    public void A_fresh_install_starts_from_empty_tables_and_the_default_settings()
    {
        using var game = new SaveGame();
        var db = game.Db;
        Assert.True(db.IsInitialized);
        Assert.Empty(db.bfs);
        Assert.Empty(db.coordinates);
        Assert.Empty(db.scenario_reads);
        Assert.Empty(db.tutorial_reads);
        Assert.Equal((0, "", ""), (db.player.player_id, db.player.family_name, db.user.uuid));
        Assert.Same(CurrentOptionItemsParameter, db.option_data);
        Assert.Equal(QualityType.Middle, db.option_data.Quality);
        Assert.Equal(new ResolutionSize(591, 1280), GetCurrentScreenResolutionSize());
        Assert.Equal(2, RenderQuality.Preset);
        Assert.Equal("Middle", game.Analytics.Properties["Quality"]);
        Assert.False(game.Preferences.Has(LocalDB.LocalDBKeyBf));
    }

    [Fact]
    public void Stored_settings_come_back_current_unless_they_have_no_size()
    {
        var first = new SaveGame();
        var high = CreateOptionData();
        high.Quality = QualityType.High;
        high.ScreenWidth = 887;
        high.ScreenHeight = 1920;
        high.SeVolume = 30;
        first.Db.SetOptionData(high);
        Assert.Equal("High", first.Analytics.Properties["Quality"]);

        // The settings are static, so the new game has to put the stored ones in force again,
        // including the render preset, 1 for High against 2 for Middle.
        var second = first.Restart();
        Assert.Equal(
            (QualityType.High, 30, 887),
            (GetQuality(), GetVolume(VolumeType.Se), GetCurrentScreenResolutionSize().x)
        );
        Assert.Equal(1, RenderQuality.Preset);
        Assert.Null(GetNotification());

        // A width of 0 makes the stored settings unusable as a whole: the sound volume of 30 goes
        // too, and the defaults Middle and 100 return.
        high.ScreenWidth = 0;
        second.Db.SetOptionData(high);
        using var third = second.Restart();
        Assert.Equal((QualityType.Middle, 100), (GetQuality(), GetVolume(VolumeType.Se)));
        Assert.Same(CurrentOptionItemsParameter, third.Db.option_data);
    }

    [Fact]
    public void Every_table_comes_back_whole_with_names_of_every_kind_of_character()
    {
        // Twelve names make six records of last and first name. One thread is used because the
        // games share static settings, which parallel samples would overwrite.
        Names
            .Array[12]
            .Sample(
                names =>
                {
                    var first = new SaveGame();
                    var db = first.Db;
                    for (var i = 0; i < names.Length; i += 2)
                    {
                        // i steps by two, so ids run 1, 3, up to 11 and tops 300, 302, up to 310;
                        // the record at index 1 must come back with 302.
                        db.AddBf(i + 1);
                        db.bfs[^1].lastName = names[i];
                        db.bfs[^1].firstName = names[i + 1];
                        db.bfs[^1].serialized_data = "4,0.5,1";
                        db.bfs[^1].tops = 300 + i;
                    }
                    db.player.family_name = names[0];
                    db.player.first_name = names[^1];
                    db.SetCoordinate(2, 1, db.bfs[0].GetCoordinate());
                    db.AddSenarioReads(7);
                    db.AddTutorialRead(3);
                    db.SaveAll();
                    var stored = XElement.Parse(first.Preferences.GetString(LocalDB.LocalDBKeyBf));

                    using var second = first.Restart();
                    var again = second.Db;
                    Assert.Equal("ArrayOfModelBoyfriend", stored.Name.LocalName);
                    Assert.Equal(names, again.bfs.SelectMany(bf => new[] { bf.lastName, bf.firstName }));
                    Assert.Equal((names[0], names[^1]), (again.player.family_name, again.player.first_name));
                    Assert.Equal(302, again.bfs[1].tops);
                    Assert.Equal(300, again.GetModelCoordinate(2, 1)!.tops);
                    Assert.Equal([7], again.scenario_reads);
                    Assert.Equal([3], again.tutorial_reads);
                },
                iter: 8,
                threads: 1
            );
    }

    [Fact]
    public void A_table_that_cannot_be_read_is_logged_started_afresh_and_kept_under_another_key()
    {
        var first = new SaveGame();
        first.Db.player.family_name = "冬木";
        first.Db.SavePlayerInfo();
        // Broken in two ways: the markup ends early and the id is not a number.
        const string damaged = "<ArrayOfModelBoyfriend><ModelBoyfriend><bfid>two</bfid>";
        first.Preferences.SetString(LocalDB.LocalDBKeyBf, damaged);
        first.Preferences.Save();

        using var second = first.Restart();
        Assert.Empty(second.Db.bfs);
        // The tables fail separately: a damaged list leaves the player record readable.
        Assert.Equal("冬木", second.Db.player.family_name);
        var warning = Assert.Single(second.Lines, line => line.Level == LogLevel.Warning);
        Assert.Contains(LocalDB.LocalDBKeyBf, warning.Message);
        // The unreadable text moves to a key of its own and the original key is removed, so the
        // data is kept but no longer read as the table.
        Assert.Equal(damaged, second.Preferences.GetString(LocalDB.LocalDBKeyBf + ".unreadable"));
        Assert.False(second.Preferences.Has(LocalDB.LocalDBKeyBf));
    }

    [Fact]
    public void A_kill_at_any_point_of_any_commit_leaves_each_table_at_a_whole_earlier_value()
    {
        using var game = new SaveGame();
        var db = game.Db;
        var path = game.PreferencePath;
        string[] keys = [LocalDB.LocalDBKeyBf, LocalDB.LocalDBKeyPlayer, LocalDB.LocalDBKeyScenario_Read];
        // A key not yet stored reads as empty, so that counts as an earlier value as well.
        var committed = keys.ToDictionary(key => key, _ => new HashSet<string> { "" });
        var random = new Random(17);
        var checks = 0;
        var earlier = 0;

        for (var step = 0; step < 40; step++)
        {
            db.AddBf(step + 1);
            db.bfs[^1].firstName = new string('カ', step * 7);
            db.player.first_name = new string('x', step * 13);
            db.AddSenarioReads(step);
            // Taken after the changes in memory but before the save, so the two snapshots differ
            // by one commit.
            var before = Snapshot(path);
            (
                step % 3 == 0 ? db.SaveAll
                : step % 3 == 1 ? db.SaveBfInfo
                : (Action)db.SavePlayerInfo
            )();
            // Each key's value joins its set right after the commit, so a cut copy may show the
            // new value or an older one, but no mixture.
            var after = Snapshot(path);
            foreach (var key in keys)
                committed[key].Add(game.Preferences.GetString(key));

            // The commit's bytes reach the write-ahead log in order, appended or from its start once it is
            // recycled: a kill leaves any prefix of them written over what was there.
            var cuts = new[] { 0, before.Wal.Length, after.Wal.Length }.Concat(
                Enumerable.Range(0, 4).Select(_ => random.Next(0, after.Wal.Length + 1))
            );
            // Seven cuts a step: none of the new bytes, the old log's length, the whole new log,
            // and four at random. Over 40 steps that makes 280 checks, above the 200 required
            // below.
            foreach (var cut in cuts)
            {
                var wal = (byte[])after.Wal.Clone();
                // New bytes up to the cut, then the old log from the same offset. With 100 old and
                // 300 new bytes, a cut at 50 gives 50 new and 50 old; a cut at 150 gives 150 new
                // and no old, as Math.Min then leaves an empty span.
                if (cut < after.Wal.Length)
                    wal = [.. after.Wal.AsSpan(0, cut), .. before.Wal.AsSpan(Math.Min(cut, before.Wal.Length))];
                var database = before.Database.SequenceEqual(after.Database) ? before.Database : after.Database;
                using var folder = new Platform.Tests.TempFolder();
                File.WriteAllBytes(folder.File("copy.db"), database);
                // The log has to carry the database's name plus -wal, or it would not be picked up
                // on opening.
                File.WriteAllBytes(folder.File("copy.db-wal"), wal);
                using var reopened = PreferenceStore.Open(folder.File("copy.db"));
                foreach (var key in keys)
                {
                    var text = reopened.GetString(key);
                    Assert.Contains(text, committed[key]);
                    // Counts reads that fell back; with none, the cuts would have proved nothing
                    // about torn commits.
                    earlier += text == game.Preferences.GetString(key) ? 0 : 1;
                    if (text.Length > 0)
                        Assert.NotNull(TableXml.Read(TypeOf(key), text));
                }
                checks++;
            }
            // A kill right after the commit keeps it.
            using (var folder = new Platform.Tests.TempFolder())
            {
                File.WriteAllBytes(folder.File("copy.db"), after.Database);
                File.WriteAllBytes(folder.File("copy.db-wal"), after.Wal);
                using var reopened = PreferenceStore.Open(folder.File("copy.db"));
                Assert.Equal(
                    game.Preferences.GetString(LocalDB.LocalDBKeyPlayer),
                    reopened.GetString(LocalDB.LocalDBKeyPlayer)
                );
            }
        }
        Assert.True(checks >= 200);
        // Torn commits did happen, and fell back to the value before them.
        Assert.True(earlier > 0);
        Assert.DoesNotContain(game.Lines, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void Progress_moves_only_up_to_main_story_episodes()
    {
        using var game = new SaveGame();
        game.ChooseBoyfriend(2);
        var db = game.Db;
        // Progress slots exist for ids 1 to 4. An id outside them returns null and leaves the list
        // empty, while the first valid read fills it with four -1 entries in memory and stores
        // nothing.
        Assert.Null(db.GetScenarioProgress(0));
        Assert.Null(db.GetScenarioProgress(5));
        Assert.Empty(db.scenario_progress);
        Assert.Null(db.GetScenarioProgress(1));
        Assert.Equal([-1, -1, -1, -1], db.scenario_progress);
        Assert.False(game.Preferences.Has(LocalDB.LocalDBKeyScenario_Progress));

        Assert.True(db.SetScenarioProgress(2, 105));
        Assert.Equal("105", game.Analytics.Properties["SenarioReadProgress_2"]);
        Assert.True(db.SetScenarioProgress(2, 110));
        var stored = game.Preferences.GetString(LocalDB.LocalDBKeyScenario_Progress);
        // Each refusal returns false and leaves the stored text as it was: 105 and 12 lie below
        // 110, and 0 is no valid slot.
        Assert.False(db.SetScenarioProgress(2, 105));
        Assert.False(db.SetScenarioProgress(2, 12));
        Assert.False(db.SetScenarioProgress(0, 110));
        Assert.Equal(stored, game.Preferences.GetString(LocalDB.LocalDBKeyScenario_Progress));
        Assert.Equal(110, db.GetScenarioProgress(2)!.id);

        Assert.True(db.AddSenarioReads(7));
        Assert.False(db.AddSenarioReads(7));
        Assert.Equal([7], db.scenario_reads);
        Assert.Equal("1", game.Analytics.Properties["SenarioReadCount"]);
    }

    [Fact]
    public void An_episode_start_keeps_its_read_and_the_progress_together_whatever_part_of_the_commit_a_kill_leaves()
    {
        using var game = new SaveGame();
        game.ChooseBoyfriend(2);
        var db = game.Db;
        // Stores the tables first, so that the earlier snapshot is a complete save to fall back
        // to.
        db.SaveAll();
        var before = Snapshot(game.PreferencePath);
        db.SaveScenarioPlayed(2, 105);
        var after = Snapshot(game.PreferencePath);

        var seen = new HashSet<(bool Read, bool Progress)>();
        // Cuts the log at each multiple of 256 bytes and at its full length. A length of 600 gives
        // 0, 256, 512 and 600.
        foreach (
            var cut in Enumerable.Range(0, after.Wal.Length / 256 + 1).Select(i => i * 256).Append(after.Wal.Length)
        )
        {
            using var folder = new Platform.Tests.TempFolder();
            File.WriteAllBytes(folder.File("copy.db"), after.Database);
            byte[] wal = [.. after.Wal.AsSpan(0, cut), .. before.Wal.AsSpan(Math.Min(cut, before.Wal.Length))];
            File.WriteAllBytes(folder.File("copy.db-wal"), wal);
            using var reopened = PreferenceStore.Open(folder.File("copy.db"));
            // The set collects the combinations that occur; (false, false) is allowed, as the
            // state before the commit.
            seen.Add(
                (
                    reopened.GetString(LocalDB.LocalDBKeyScenario_Read).Contains("<int>105</int>"),
                    reopened.GetString(LocalDB.LocalDBKeyScenario_Progress).Contains("<int>105</int>")
                )
            );
        }
        Assert.Contains((true, true), seen);
        Assert.DoesNotContain((true, false), seen);
        Assert.DoesNotContain((false, true), seen);

        // A talk moves no progress; its read is committed all the same.
        db.SaveScenarioPlayed(2, 12);
        Assert.False(game.Preferences.HasChanges);
        Assert.Contains("<int>12</int>", game.Preferences.GetString(LocalDB.LocalDBKeyScenario_Read));
    }

    [Fact]
    public void Records_change_in_place_and_reach_storage_only_when_committed()
    {
        using var game = new SaveGame();
        var db = game.Db;
        db.AddBf(3);
        // Hands out the record held in the list, not a copy, so the edits below show in db.bfs at
        // once.
        var bf = db.GetBfByBfid(3)!;
        db.AddBf(3);
        Assert.Single(db.bfs);
        bf.lastName = "冬木";
        bf.firstName = "カイリ";
        Assert.Equal("冬木カイリ", db.bfs[0].fullName);

        var outfit = new Coordinate();
        outfit.SetEquipID(Equipment.TYPE.SHOES, 44);
        outfit.SetEquipID(Equipment.TYPE.BODY_ACCE, 48);
        db.SetCoordinate(3, 2, outfit);
        // The slot exists already, so this must neither add a second nor empty the outfit.
        db.AddCoordinateSlot(3, 2);
        Assert.Equal((44, 48), (db.GetModelCoordinate(3, 2)!.shoes, db.GetModelCoordinate(3, 2)!.body_acc));
        Assert.Equal(outfit.equipIDs, db.GetModelCoordinate(3, 2)!.GetCoordinate().equipIDs);
        Assert.Single(db.coordinates);
        Assert.False(game.Preferences.Has(LocalDB.LocalDBKeyCoorde));
        db.SaveCoordeInfo();
        Assert.Contains("<shoes>44</shoes>", game.Preferences.GetString(LocalDB.LocalDBKeyCoorde));
    }

    [Fact]
    public void Clearing_empties_every_key_and_the_tutorial_reset_stores_an_empty_list()
    {
        using var game = new SaveGame();
        var db = game.Db;
        db.AddTutorialRead(1);
        db.AddTutorialRead(1);
        Assert.True(db.IsReadTutorial(1));
        db.player.first_name = "ミサキ";
        db.SaveAll();

        // The reset stores a list with no items, which still parses; ClearDb below leaves each of
        // the checked keys reading as an empty text.
        db.ResetTutorialReads();
        Assert.Empty(
            (List<int>)TableXml.Read(typeof(List<int>), game.Preferences.GetString(LocalDB.LocalDBKeyTutorial_Read))!
        );

        db.ClearDb();
        Assert.Equal("", db.player.first_name);
        Assert.All(
            new[] { LocalDB.LocalDBKeyBf, LocalDB.LocalDBKeyOptionData, LocalDB.LocalDBKeyTutorial_Read },
            key => Assert.Equal("", game.Preferences.GetString(key))
        );
    }

    /// <summary>
    /// Must match the type each key is stored as; the last arm serves the scenario reads, so a key
    /// of another type needs an arm of its own.
    /// </summary>
    private static Type TypeOf(string key) =>
        key switch
        {
            LocalDB.LocalDBKeyBf => typeof(List<ModelBoyfriend>),
            LocalDB.LocalDBKeyPlayer => typeof(ModelPlayer),
            _ => typeof(List<int>),
        };

    /// <summary>
    /// The log file may be absent, which counts as empty. Both files are read while the game is
    /// still open, since closing it could fold the log into the database.
    /// </summary>
    private static (byte[] Database, byte[] Wal) Snapshot(string path) =>
        (File.ReadAllBytes(path), File.Exists(path + "-wal") ? File.ReadAllBytes(path + "-wal") : []);
}
