/*
 * Drives whole episodes through an AdvEpisode, which owns the running game, and checks where the
 * player ends up. The reading tests start the shared script, wait with UntilPlaying, then act
 * through button taps and let game time pass. The tests for failed starts build the episode with
 * start: false, so its setup can still change, and call Play themselves. World, Clock and
 * Conductor are reached statically, so what they say is read inside Game.Run or polled by
 * Game.Until, and the shared collection keeps these classes from running in parallel.
 */
using VRMorvane.Adv;
using VRMorvane.Core;
using VRMorvane.ErrorDialog;
using VRMorvane.Scenes;
using VRMorvane.Tests.Adv.View;

namespace VRMorvane.Tests.Adv.Scene;

/// <summary>An episode through the real scene, read the four ways a player reads one, and the start's ways out.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class AdvEpisodeTests
{
    /// <summary>
    /// Cells are parted by real tabs, while \n inside a raw string stays a backslash and an n for
    /// the script reader to interpret. The names classroom, daily and door match the
    /// adv_bg_classroom, adv_bgm_daily and adv_se_door keys in AdvFixtureContent. AdvScenePictures
    /// plays this script too and times its taps by it, so a changed line or order shifts those
    /// pictures.
    /// </summary>
    public const string Script = """
        TSV_ver	1.0.0
        BG	classroom	0
        Camera	bust
        BGM	Start	daily
        FadeIn	0.5
        Caption	サブタイトル
        Monologue				窓の外で、夕焼けが校舎を染めていた。	
        CharaText	モルヴァン		Show	待たせたな。\n一緒に帰ろうか。	
        CharaText	プレイヤー			うん、待ってたよ。	
        SE	Start	door
        Wait	Short
        CharaText	モルヴァン		Continue	……今日は、\n少し遠回りしていかないか。	
        EndTitle	つづく
        FadeOut	SceneFade	#000000	0.5
        """;

    [Fact]
    public void Read_by_taps_the_episode_plays_to_its_end_and_returns_to_the_story_page()
    {
        using var episode = new AdvEpisode(Script);
        episode.UntilPlaying();
        var taps = episode.ReadByTaps();
        // The script has four text lines, one Monologue and three CharaText, which gives the lower
        // bound of 4; the upper bound only catches a reading that needs far too many taps.
        Assert.InRange(taps, 4, 200);
        Assert.True(episode.Game.Run(() => World.FindScene(Scenes.SceneNames.Adv) is null));
    }

    [Theory]
    // Auto reads by itself, fast rushes through; neither needs a tap once it is on.
    [InlineData("AutoButton", 60)]
    [InlineData("FastButton", 12)]
    public void Read_by_a_mode_the_episode_goes_on_by_itself_to_the_story_page(string button, double limit)
    {
        using var episode = new AdvEpisode(Script);
        var game = episode.Game;
        episode.UntilPlaying();
        game.Until(() => !AdvEpisode.Loading, 30, "the loading display to close");
        game.Tap(button);
        game.Frames();
        Assert.True(
            game.Run(() =>
                World.Find(button)!.Transform.Children.Any(child => child.Object is { Name: "On", Active: true })
            ),
            "the mode's mark lights up"
        );
        // The clock is read after the mode is on, so loading does not count. Fast must then finish
        // within 8 of these seconds, a tighter demand than the 12 that bounds its wait.
        var start = game.Run(() => Clock.Time);
        game.Until(() => episode.OnStoryPage, limit, "the story page");
        if (button == "FastButton")
            Assert.InRange(game.Run(() => Clock.Time) - start, 0, 8);
    }

    [Fact]
    public void Read_by_skip_the_line_waiting_for_a_tap_lets_go_and_the_story_page_comes_back()
    {
        using var episode = new AdvEpisode(Script);
        var game = episode.Game;
        episode.UntilPlaying();
        game.Until(() => !AdvEpisode.Loading, 30, "the loading display to close");
        // Nothing is tapped here, so the script runs past the caption and stops at the narration,
        // the first line that waits for the reader.
        game.Seconds(6);
        game.Tap("SkipButton");
        game.Seconds(0.2);
        // Answering no first proves that the question alone does not leave the episode; only the
        // second round, answered yes, may do so.
        game.Tap("SkipNo");
        game.Seconds(0.2);
        Assert.False(episode.OnStoryPage);
        game.Tap("SkipButton");
        game.Seconds(0.2);
        game.Tap("SkipYes");
        game.Until(() => episode.OnStoryPage, 10, "the story page");
    }

    [Fact]
    public void The_hidden_interface_comes_back_at_the_next_touch_which_does_not_go_on()
    {
        using var episode = new AdvEpisode(Script);
        var game = episode.Game;
        episode.UntilPlaying();
        game.Until(() => !AdvEpisode.Loading, 30, "the loading display to close");
        game.Seconds(6);
        // The text is kept from before the interface is hidden, so that the touch which brings it
        // back can be shown not to have moved the script on.
        var before = game.Run(() => World.Find("MainText")!.Require<Label>().Text);
        game.Tap("OffScreenButton");
        game.Frames();
        Assert.Equal(0, game.Run(() => World.Find("Interface")!.Require<CanvasGroup>().Alpha));
        game.Tap("OnScreenButton");
        game.Seconds(1);
        Assert.Equal(1, game.Run(() => World.Find("Interface")!.Require<CanvasGroup>().Alpha));
        Assert.Equal(before, game.Run(() => World.Find("MainText")!.Require<Label>().Text));
    }

    [Theory]
    // A missing script cannot start; one whose every line is faulty has nothing to play. Both go back.
    [InlineData(null, new[] { ADVScriptLoader.NoScript, ADVSceneManager.StartFailed })]
    [InlineData("TSV_ver\t1.0.0\nWait\t\nBGM\tPlay", new string[0])]
    public void An_episode_that_cannot_be_played_leaves_its_log_lines_and_goes_back_to_the_story_page(
        string? script,
        string[] lines
    )
    {
        using var episode = new AdvEpisode(script ?? "", start: false);
        // The null case changes the story the row points to, which has to happen before Play; the
        // empty string given to the constructor only fills its non-null parameter.
        if (script is null)
            episode.Row.story_id = 2;
        episode.Play();
        episode.Game.Until(() => episode.OnStoryPage, 30, "the story page");
        var errors = episode.Game.TakeErrors();
        foreach (var line in lines)
            Assert.Contains(errors, error => error.Contains(line));
        Assert.Null(episode.Game.Run(() => World.Find("HideUIPanel")));
    }

    [Fact]
    public void An_episode_whose_pictures_cannot_be_fetched_shows_the_error_and_leads_to_the_title()
    {
        using var episode = new AdvEpisode(Script, start: false, unservedBackground: true);
        episode.Play();
        var game = episode.Game;
        game.Until(() => Conductor.Manager<ErrorDialogManager>().IsShown, 60, "the error dialog");
        Assert.Contains(game.TakeErrors(), error => error.Contains(ADVSceneManager.DownloadFailed));
        // No runner exists after the failed download, so the script never began behind the dialog.
        Assert.Null(game.Run(() => episode.Manager?.Runner));
        game.Until(() => !AdvEpisode.Loading, 20, "the loading display's close");
        game.Seconds(0.5);
        game.Tap("OkButton");
        game.Until(() => World.FindScene(SceneNames.Title) is not null, 60, "the title");
    }
}
