using VRMorvane.Adv;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Adv.View;

namespace VRMorvane.Tests.Main.Story;

/// <summary>
/// Shipped episodes entered from home the way a player enters them: the story button, the row, the dialog's play,
/// then read the four ways there are, each ending back at the list with the episode no longer new.
/// </summary>
// Episodes share the story player's process-wide stores, so they play one at a time.
[Collection(EpisodeSingletons.Name)]
public sealed class StoryEpisodeTests
{
    [Fact]
    public void Episodes_read_by_taps_with_the_backlog_by_auto_and_by_fast_each_end_at_the_list_no_longer_new()
    {
        using var story = new StoryGame();
        var game = story.Game;
        game.Tap("StoryButton");
        story.WaitForList(StorySelectMenuMode.Main);

        Enter(story, 10101);
        var taps = 0;
        var backlogSeen = false;
        while (game.Run(() => World.FindScene(SceneNames.Adv) is not null))
        {
            Assert.True(taps++ < 400, "The episode did not end by taps.");
            if (!story.Reading)
            {
                game.Seconds(0.5);
                continue;
            }
            // Once he has said a few lines, which a station and a lounge go before.
            if (!backlogSeen && taps > 130)
            {
                Backlog(story);
                backlogSeen = true;
            }
            game.Tap("NextBGButton");
            game.Seconds(0.4);
        }
        Assert.True(backlogSeen);
        Returned(story, 10101);

        foreach (var (id, button) in new[] { (10102, "AutoButton"), (10201, "FastButton") })
        {
            if (id == 10201)
            {
                game.Tap("ChapterNxtButton");
                game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "The step");
            }
            Enter(story, id);
            game.Until(() => story.Reading, 60, "The episode");
            game.Tap(button);
            // Nothing more is tapped: the mode reads the episode to its end by itself.
            game.Until(() => game.Run(() => World.FindScene(SceneNames.Adv) is null), 600, button + "'s end");
            Returned(story, id);
        }
    }

    [Fact]
    public void The_dialogs_outfit_toggle_dresses_him_in_the_saved_outfit_or_in_the_episodes_own()
    {
        using var story = new StoryGame(bfid: 3);
        var game = story.Game;
        // She has dressed him in a white tee in place of the hoodie he starts in.
        game.Run(() =>
        {
            var db = Serverless.LocalDB.GetInstance();
            db.GetBfByBfid(3)!.tops = WhiteTee;
            db.SaveBfInfo();
        });
        game.Tap("StoryButton");
        story.WaitForList(StorySelectMenuMode.Main);

        string[] Worn(bool userCoordinate)
        {
            story.TapEpisode(30101);
            story.WaitForDialog();
            if (story.Dialog.UserCoordinate != userCoordinate)
            {
                game.Tap("CoordinateSwitch");
                game.Until(() => UIBlocker.Instance?.IsBlocking == false, 20, "The other outfit");
            }
            game.Tap("PlayButton");
            game.Until(() => story.Entered is not null, 60, "The episode");
            game.Until(() => story.Reading, 60, "The episode's first line");
            var worn = game.Run(() =>
            {
                var him = World.Find<CharaManager>()!.GetMorvaneCharaController()!.Chara.Equipments;
                return new[] { Equipment.TYPE.TOPS, Equipment.TYPE.BOTTOMS, Equipment.TYPE.SHOES }
                    .Select(type => him.GetEquipmentInstance(type)?.Object.Name ?? "")
                    .ToArray();
            });
            story.Skip();
            Returned(story, 30101);
            return worn;
        }

        // On, he wears what she chose (his black trousers with the tee); off, the episode's own grey hoodie and trousers.
        Assert.Equal(["tops_tee_01_white", "btms_trousers_01_black", "shoes_canvas_01_white"], Worn(true));
        Assert.Equal(["tops_hoodie_01_grey", "btms_trousers_01_grey", "shoes_canvas_01_white"], Worn(false));
    }

    [Fact]
    public void Leaving_a_skipped_episode_never_draws_a_picture_it_has_given_back()
    {
        using var story = new StoryGame();
        var game = story.Game;
        game.Tap("StoryButton");
        story.WaitForList(StorySelectMenuMode.Main);
        Enter(story, 10101);
        story.Skip();
        // Frame by frame until the list is back: a shown image of a freed picture would crash the window's drawing.
        for (var frame = 0; game.Run(() => World.FindScene(SceneNames.Adv) is not null); frame++)
        {
            Assert.True(frame < 1800, "The episode did not end.");
            var freed = game.Run(() =>
                World
                    .FindAll<Image>()
                    .Where(static image => image.Object.ActiveInHierarchy && image.Sprite?.Texture.IsDisposed == true)
                    .Select(static image => image.Object.Name)
                    .ToList()
            );
            Assert.Empty(freed);
            game.Frames();
        }
        Returned(story, 10101);
    }

    private const int WhiteTee = 32111;

    /// <summary>Opens the episode's dialog from its row and presses play.</summary>
    private static void Enter(StoryGame story, int id)
    {
        story.TapEpisode(id);
        story.WaitForDialog();
        story.Game.Tap("PlayButton");
        story.Game.Until(() => story.Entered is not null, 60, "The episode");
    }

    /// <summary>Back at the list, at the episode's chapter, its NEW mark gone.</summary>
    private static void Returned(StoryGame story, int id)
    {
        story.WaitForList(StorySelectMenuMode.Main);
        Assert.False(story.Game.Run(() => story.Rows()[id].m_NewIcon.ActiveInHierarchy), $"{id} is still new");
        // The list glides to the played row and the page settles; a tap lands once it is at rest.
        story.Game.Seconds(3);
        Assert.Empty(story.UnexpectedErrors());
    }

    /// <summary>The log opens over the episode, scrolls back by the wheel, and a row's voice plays again.</summary>
    private static void Backlog(StoryGame story)
    {
        var game = story.Game;
        game.Tap("BackLogButton");
        game.Seconds(0.6);
        var log = game.Run(() => World.Find<BackLogManager>()!);
        var area = game.Run(() => EventSystem.ScreenRectOf(log.area!.Object));
        var bottom = game.Run(() => log.AnchoredPositionY);
        game.Run(() => Input.Feed.Scrolled(area.Center, 6));
        game.Seconds(1);
        Assert.NotEqual(bottom, game.Run(() => log.AnchoredPositionY), 1f);

        var voices = game.Run(() => World.Find<UIGroupManager>()!.VoicePlayer);
        // Further back until a spoken row is in view.
        Vector2? icon = null;
        for (var step = 0; step < 12 && icon is null; step++)
        {
            icon = game.Run(() =>
                World
                    .FindAll<Toggle>()
                    .Select(static toggle => toggle.Object)
                    .Where(static o => o.Name == "VoiceIcon" && o.ActiveInHierarchy)
                    .Select(static o => (Vector2?)EventSystem.ScreenRectOf(o).Center)
                    .FirstOrDefault(point => area.Contains(point!.Value))
            );
            if (icon is null)
            {
                game.Run(() => Input.Feed.Scrolled(area.Center, 3));
                game.Seconds(0.5);
            }
        }
        Assert.NotNull(icon);
        game.Tap(icon.Value);
        game.Frames(3);
        Assert.True(game.Run(() => voices.Source?.IsPlaying == true), "The row's voice plays again");
        game.Tap("BackLogClose");
        game.Seconds(0.6);
    }
}
