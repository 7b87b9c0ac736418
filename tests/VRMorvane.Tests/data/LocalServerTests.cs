/*
 * Sends calls built by ApiFactory through a SaveGame and holds the replies against the records in
 * its store, game.Db. FirstAsync turns a call into a task, and game.Test.Finish gives back that
 * task's result. The first three tests need no server, since the store itself is the source of the
 * replies. The last two also provide GameServerSettings and a WebClient and sign in first, so that
 * the master data request travels over HTTP to a LoopbackServer.
 */
using R3;
using TavoNetworking;
using VRMorvane.Networking;
using VRMorvane.Platform.Tests;
using VRMorvane.Serverless;

namespace VRMorvane.Tests.Data;

public sealed class LocalServerTests
{
    [Fact]
    public void A_new_player_makes_and_dresses_a_boyfriend_and_every_reply_holds_the_stores_own_records()
    {
        using var game = new SaveGame();
        game.ChooseBoyfriend(2);
        var db = game.Db;

        var login = game.Test.Finish(ApiFactory.CreateBackdoorLoginApi("device", "anonymous").Call().FirstAsync());
        Assert.Equal(("offkeyzz", "stubbearer"), (login.ssk, login.token));
        Assert.Same(db.user, login.user);
        Assert.Same(db.player, login.player);

        // The first call for id 2 adds the store's only boyfriend row, still bare: player_id 0, no
        // serialized data, hair 0. The reply must point at that row and not at a copy, because
        // later steps read changes through init.bf.
        var init = game.Test.Finish(ApiFactory.CreateInitUserApi(2, "朝霧", "ミサキ").Call().FirstAsync());
        var bf = Assert.Single(db.bfs);
        Assert.Same(bf, init.bf);
        Assert.Equal((2, 0, "", 0), (bf.bfid, bf.player_id, bf.serialized_data, bf.hair));
        // Both player ids become 1, while family_name stays empty even though the request carried
        // names.
        Assert.Equal((1, 1, ""), (db.player.player_id, db.user.player_id, db.player.family_name));
        Assert.Equal([2001, 2002], init.items.Select(item => item.item_id));
        Assert.Equal("1", game.Analytics.Properties["MakeMorvaneCount"]);
        Assert.All(
            new[]
            {
                LocalDB.LocalDBKeyBf,
                LocalDB.LocalDBKeyUser,
                LocalDB.LocalDBKeyOptionData,
                LocalDB.LocalDBKeyTutorial_Read,
            },
            key => Assert.True(game.Preferences.GetString(key).Length > 0, key)
        );
        // Repeating the call for the same id must reuse the row; a second row for id 2 would break
        // the Single check.
        game.Test.Finish(ApiFactory.CreateInitUserApi(2, "", "").Call().FirstAsync());
        Assert.Single(db.bfs);

        // Making him fills the very record that the first reply handed out.
        game.Test.Finish(
            ApiFactory.CreateChangeEquipApi(2, "4,1,2", 11, 12, 13, 14, 15, 16, 17, 18).Call().FirstAsync()
        );
        // Of the eight numbers sent, 11 is the first (hair) and 18 the last (body_acc), so a shift
        // in the argument order shows up at either end. player_id has moved from 0 to 1.
        Assert.Equal(
            ("4,1,2", 11, 18, 1),
            (init.bf.serialized_data, init.bf.hair, init.bf.body_acc, init.bf.player_id)
        );

        bf.firstName = "怜司";
        // Adding an id that already has a row overwrites serialized_data alone: hair keeps 11 and
        // the first name stays. The analytics count remains "1", as nobody new was made.
        var add = game.Test.Finish(ApiFactory.CreateAddBfApi(2, "4,9,9").Call().FirstAsync());
        Assert.Same(bf, add.bf);
        Assert.Equal(("4,9,9", 11, "怜司"), (bf.serialized_data, bf.hair, bf.firstName));
        Assert.Equal("1", game.Analytics.Properties["MakeMorvaneCount"]);

        // Id 3 has no row yet, so the equip call has to create one instead of failing.
        var other = game.Test.Finish(
            ApiFactory.CreateChangeEquipApi(3, "4,3", 31, 0, 0, 0, 0, 0, 0, 0).Call().FirstAsync()
        );
        Assert.Equal((3, 31), (db.GetBfByBfid(3)!.bfid, db.GetBfByBfid(3)!.hair));
        Assert.Equal(0, other.api_error_id);

        var home = game.Test.Finish(ApiFactory.CreateHomeApi().Call().FirstAsync());
        Assert.Same(db.player, home.player);
        // Equal compares the contents, and the Zip check then proves that the records are the
        // store's own objects. NotSame shows that only the list around them is new, so adding to
        // or removing from the reply's list leaves the store's list alone.
        Assert.Equal(db.bfs, home.bfs);
        Assert.All(home.bfs.Zip(db.bfs), pair => Assert.Same(pair.Second, pair.First));
        Assert.NotSame(db.bfs, home.bfs);
        Assert.Empty(home.messengers);
        Assert.Equal([2001, 2002], home.items.Select(item => item.item_id));
    }

    [Fact]
    public void Playing_marks_episodes_read_moves_the_progress_up_and_splits_the_lists()
    {
        using var game = new SaveGame();
        var db = game.Db;
        // Finished before a boyfriend is chosen, which is why the three lists are expected to be
        // empty.
        var none = game.Test.Finish(ApiFactory.CreateGetScenariosApi().Call().FirstAsync());
        game.ChooseBoyfriend(2);
        Assert.Empty(none.playable);
        Assert.Empty(none.played);
        Assert.Empty(none.unlockable);

        // Episode 12 is recorded as read but moves none of the four progress slots, which stay at
        // -1.
        var play = game.Test.Finish(ApiFactory.CreatePlayScenarioApi(12).Call().FirstAsync());
        Assert.Same(db.player, play.player);
        Assert.Equal([12], db.scenario_reads);
        Assert.Equal([-1, -1, -1, -1], db.scenario_progress);

        // 110 raises the second slot from -1 to 110. The lower 105, played afterwards, is added to
        // the reads but must not pull the slot back, and the second play of 12 adds no duplicate.
        game.Test.Finish(ApiFactory.CreatePlayScenarioApi(110).Call().FirstAsync());
        game.Test.Finish(ApiFactory.CreatePlayScenarioApi(105).Call().FirstAsync());
        game.Test.Finish(ApiFactory.CreatePlayScenarioApi(12).Call().FirstAsync());
        Assert.Equal([12, 110, 105], db.scenario_reads);
        Assert.Equal([-1, 110, -1, -1], db.scenario_progress);

        // Taking 105 out of the reads while progress stays at 110 leaves a gap below the progress.
        // The unread 105 is then playable again, next to 13, and the played list gives 110 before
        // 12, which is not the order in which they were read.
        db.scenario_reads.Remove(105);
        var lists = game.Test.Finish(ApiFactory.CreateGetScenariosApi().Call().FirstAsync());
        Assert.Equal([105, 13], lists.playable);
        Assert.Equal([110, 12], lists.played);
        Assert.Empty(lists.unlockable);
    }

    [Fact]
    public void A_reply_waits_ten_milliseconds_of_game_time_and_a_paused_game_holds_it()
    {
        using var game = new SaveGame();
        // The task is kept and not passed to Finish, so that the test itself decides when frames
        // pass.
        var call = ApiFactory.CreateInitUserApi(1, "", "").Call().FirstAsync();
        // The request starts at once: its writes are done before the first frame.
        Assert.Single(game.Db.bfs);
        Assert.False(call.IsCompleted);

        // With a time scale of 0 the 30 frames add no game time, so the delay can't run out. A
        // wait on real time or on a frame count could end here and fail the check.
        Clock.TimeScale = 0;
        game.Test.Frames(30);
        Assert.False(call.IsCompleted);

        Clock.TimeScale = 1;
        game.Test.Frames();
        Assert.True(call.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_path_the_local_server_does_not_answer_goes_to_the_game_server_with_the_token()
    {
        using var server = new LoopbackServer();
        server.On("/api/system/master", 200, """{"error_id":0,"enc":0,"raw_result":{"Color":[{"id":4}]}}""");
        using var game = new SaveGame(loop =>
        {
            loop.Provide(new GameServerSettings { ServerRoot = server.Url("/api/") });
            loop.Provide(new WebClient());
        });
        // Signing in comes first because the later request must carry the token in its x-authtoken
        // header. The sign-in itself is answered locally: Single on server.Received below finds
        // the master request and nothing else.
        game.Test.Finish(game.Network.AuthAnonymous());

        var master = game.Test.Finish(ApiFactory.CreateMasterDataApi().Call().FirstAsync());
        Assert.Equal(4, Assert.Single(master.Color).id);
        var request = Assert.Single(server.Received);
        Assert.StartsWith("POST /api/system/master ", request);
        Assert.Contains("x-authtoken: stubbearer", request, StringComparison.OrdinalIgnoreCase);
        Assert.Contains(
            game.Lines,
            line => line.Level == LogLevel.Warning && line.Message == "invalid case! safety call api on serverless mode"
        );
    }

    [Fact]
    public void Tables_from_the_master_data_request_replace_the_lists_it_carries_and_a_refused_one_changes_nothing()
    {
        using var server = new LoopbackServer();
        server.On("/api/system/master", 200, """{"error_id":3}""");
        using var game = new SaveGame(loop =>
        {
            loop.Provide(new GameServerSettings { ServerRoot = server.Url("/api/") });
            loop.Provide(new WebClient());
        });
        game.Test.Finish(game.Network.AuthAnonymous());
        var master = game.Master;
        // Keeps the list objects themselves, so that the Same checks can tell an untouched list
        // from a new one with equal rows.
        var (colors, initialItems) = (master.color, master.initialItems);

        // A reply with error_id 3 must end the call without an exception and leave the old color
        // list in place.
        game.Test.Finish(master.InitMasterWithApi());
        Assert.Same(colors, master.color);

        // Registering the same path again changes the answer for the second request. It carries
        // three tables, Color, Item_Tag and MessengerList; initialItems is not among them and must
        // remain the same object.
        server.On(
            "/api/system/master",
            200,
            """{"error_id":0,"enc":0,"raw_result":{"Color":[{"id":4}],"Item_Tag":[{"id":7}],"MessengerList":[]}}"""
        );
        game.Test.Finish(master.InitMasterWithApi());
        Assert.Equal(4, Assert.Single(master.color!).id);
        Assert.Equal(7, Assert.Single(master.itemTag!).id);
        Assert.Empty(master.messenger!);
        Assert.Empty(master.item!);
        Assert.Same(initialItems, master.initialItems);
        Assert.True(master.IsInitialized);
    }
}
