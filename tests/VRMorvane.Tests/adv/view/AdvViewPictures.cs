/*
 * Drives the message window, the skip question and the backlog through a running game, with taps
 * aimed at named or located controls and pictures taken along the way. An AdvStage supplies the
 * game and the view groups; state is set and read mostly inside game.Run, then frames, seconds or
 * a bounded wait let the game catch up before the next check. Both tests join the episode
 * singletons collection because they fill process-wide stores.
 */
using VRMorvane.Adv;
using VRMorvane.Startup.Select;

namespace VRMorvane.Tests.Adv.View;

/// <summary>The message window and the backlog as a reader meets them, drawn through the real game.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class AdvViewPictures
{
    [Fact]
    public void A_line_of_his_typed_out_in_the_window_over_his_room()
    {
        using var stage = new AdvStage();
        var game = stage.Game;
        var text = stage.Text!;
        game.Run(() =>
        {
            stage.SceneFade!.Disable();
            text.Enable();
            text.ChangeNameFrame(TextCharacterType.Kairi);
        });
        var line = game.Run(() =>
            text.ShowText(
                "冬木カイリ",
                "おかえり。今日は少し冷えるから、\nあったかい紅茶をいれておいたよ。",
                isFast: false
            )
        );
        // The call to ShowText has only started the typing, so 0.3 seconds in the line is still
        // incomplete and the mark must be hidden.
        game.Seconds(0.3);
        Assert.False(game.Run(() => text.ArrowShown));
        game.Until(() => line.IsCompleted, 10, "the whole line");
        Assert.True(game.Run(() => text.ArrowShown));
        game.Seconds(0.4);
        game.Picture("adv-view-line");

        // A tap on a whole line lets the episode go on and takes the mark away.
        game.Tap("NextButton");
        Assert.True(game.Run(() => text.CanNextText && !text.ArrowShown));

        // The skip question over the same line: "no" puts the episode back as it was, "yes" ends it once.
        game.Run(() => stage.Skip!.Show());
        game.Frames();
        game.Picture("adv-view-skip");
        game.Tap("SkipNo");
        Assert.False(game.Run(() => stage.Skip!.IsShown));
        game.Run(() => stage.Skip!.Show());
        game.Tap("SkipYes");
        // The cancel does not have to come in the frame of the tap, so the count is awaited for up
        // to 5 seconds.
        game.Until(() => stage.Cancelled == 1, 5, "the cancel after the loading display opened");
    }

    [Fact]
    public void The_backlog_lists_the_lines_so_far_and_replays_a_voice()
    {
        using var stage = new AdvStage();
        var game = stage.Game;
        var voiceKey = CharacterProfile.VoiceKeyOf(1);
        game.Run(() =>
        {
            stage.SceneFade!.Disable();
            var log = stage.BackLogManager!.Provider;
            log.Set("ただいま。……あれ、いい匂いがする。", TextCharacterType.Player, "早瀬紗季", "");
            log.Set(
                "おかえり。今日は少し冷えるから、\nあったかい紅茶をいれておいたよ。",
                TextCharacterType.Kairi,
                "冬木カイリ",
                voiceKey
            );
            log.Set("湯気の向こうで、カイリくんが\n照れくさそうに笑った。", TextCharacterType.Hide, "", "");
            log.Set(
                "いらっしゃいませ。お二人でしたら、\n窓際の席が空いていますよ。",
                TextCharacterType.Other,
                "店員",
                ""
            );
            // Rows are named by their index from 0, so this fifth line is row "4"; it carries the
            // same voice key as row "1".
            log.Set("ありがとう。……ほら、行こう。", TextCharacterType.Kairi, "冬木カイリ", voiceKey);
            log.Set("うん！", TextCharacterType.Player, "早瀬紗季", "");
        });
        game.Frames(8);
        game.Run(() => stage.BackLog!.Show());
        game.Frames(3);
        Assert.Equal(6, game.Run(() => stage.BackLogManager!.ScrollItems.Count));

        var icon = game.Run(() => VoiceIconOf("4"));
        game.Tap(icon);
        game.Frames(3);
        // Played would hold the same key for row "1", so it is this toggle that shows the tap
        // reached the right row. The game's errors become the failure message.
        Assert.True(
            game.Run(() => World.Find("4")!.GetInChildren<Toggle>()!.IsOn),
            string.Join("\n", game.TakeErrors())
        );
        game.Until(() => stage.Voice!.IsPlaying, 5, "the voice");
        Assert.Equal([voiceKey], stage.Voice!.Played);
        game.Frames(2);
        game.Picture("adv-view-backlog");

        // The voice ends by itself and its button goes off again.
        game.Until(() => !stage.Voice.IsPlaying, 20, "the voice's end");
        game.Frames(2);
        Assert.False(game.Run(() => World.Find("4")!.GetInChildren<Toggle>()!.IsOn));
        game.Tap("BackLogClose");
        Assert.False(game.Run(() => stage.BackLog!.IsShown));
    }

    /// <summary>
    /// Gives the middle of the row's toggle in screen coordinates, so the row must already exist
    /// and be laid out when this is called.
    /// </summary>
    private static Vector2 VoiceIconOf(string row) =>
        EventSystem.ScreenRectOf(World.Find(row)!.GetInChildren<Toggle>()!.Object).Center;
}
