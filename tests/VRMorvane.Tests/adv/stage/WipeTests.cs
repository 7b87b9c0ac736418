/*
 * Runs ruvel, silhouette and emotion steps on a laid-out stage and checks what is left on screen:
 * the frame's alpha, the enabled slot, the live texture and the mark's state. The helpers build a
 * step, the fixture's loop finishes it, and the scene is then read by object name. Both kinds of
 * picture share one frame and one thumbnail, so the order of the lines matters. xUnit makes a new
 * instance of the class for each test, so each starts from a new stage.
 */
using VRMorvane.Adv;
using VRMorvane.Tests.Adv.View;

namespace VRMorvane.Tests.Adv.Stage;

/// <summary>The wipe's portraits and silhouettes, and the emotion marks over it, on the real layout.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class WipeTests : IDisposable
{
    private readonly StageFixture _f = new();

    private WipeGroup Wipe => _f.Stage.WipeGroup;
    /// <summary>
    /// Looked up afresh at each use; renaming the object in the layout breaks these tests with a
    /// null reference.
    /// </summary>
    private Image RuvelSlot => World.Find("Ruvel")!.Get<Image>()!;
    private Image SilhouetteSlot => World.Find("Silhouette")!.Get<Image>()!;
    private float Frame => World.Find("WipeFrame")!.Get<CanvasGroup>()!.Alpha;

    private RuvelTask Ruvel(string picture) => new(_f.WipeManager, Wipe, picture == "", 1, picture);

    /// <summary>
    /// The hide flag is worked out from the picture name, so a test cannot ask for a hide and a
    /// picture at once.
    /// </summary>
    private SilhouetteTask Silhouette(string picture) => new(_f.WipeManager, picture == "", 1, picture);

    [Fact]
    public void A_change_fades_the_frame_out_and_in_and_gives_back_the_previous_picture_not_the_one_on_show()
    {
        _f.Finish(Ruvel("ruvel_a").Action(default));
        // Kept so that the texture can still be examined after the change has replaced it as the
        // thumbnail.
        var first = Wipe.thumbnail!;
        Assert.Equal((1f, true, false), (Frame, RuvelSlot.Enabled, SilhouetteSlot.Enabled));

        var change = Silhouette("sil_a").Action(default);
        // Stops in the middle of the change: a tenth of a second in, the frame must be partly
        // faded, neither still at 1 nor already at 0.
        _f.Loop.Seconds(0.1);
        Assert.InRange(Frame, 0.05f, 0.5f);
        _f.Finish(change);
        Assert.Equal((1f, false, true), (Frame, RuvelSlot.Enabled, SilhouetteSlot.Enabled));
        // The old texture must be gone and the new one alive. Releasing whatever the thumbnail
        // holds after the swap would turn these two results round.
        Assert.True(first.IsDisposed);
        Assert.False(Wipe.thumbnail!.IsDisposed);
        Assert.Same(Wipe.thumbnail, SilhouetteSlot.Sprite!.Texture);
        Assert.Empty(_f.Loop.TakeErrors());

        // A hide fades the frame only; the slot keeps its picture.
        _f.Finish(Silhouette("").Action(default));
        Assert.Equal((0f, true), (Frame, SilhouetteSlot.Enabled));
    }

    [Fact]
    public void A_silhouette_after_a_ruvel_line_is_shown_again_though_it_was_the_last_silhouette()
    {
        _f.Finish(Silhouette("sil_a").Action(default));
        _f.Finish(Ruvel("ruvel_a").Action(default));
        // The name equals that of the last silhouette, but the ruvel picture has taken the frame
        // since. Comparing silhouette names alone would skip this step and leave the wrong slot on
        // show.
        _f.Finish(Silhouette("sil_a").Action(default));
        Assert.True(SilhouetteSlot.Enabled && !RuvelSlot.Enabled);
        Assert.Equal("sil_a", Wipe.thumbnail!.Name);

        _f.Finish(Silhouette("sil_a").Action(default));
        _f.Finish(Ruvel("").Action(default));
        Assert.Equal(0, Frame);
        // Here the frame was hidden in between, so the same name must bring its alpha back from 0
        // to 1.
        _f.Finish(Silhouette("sil_a").Action(default));
        Assert.Equal(1, Frame);
    }

    [Fact]
    public void The_same_silhouette_twice_neither_reloads_nor_stops_the_mark_after_a_fast_show_with_no_fade()
    {
        _f.Finish(Silhouette("sil_b").FastAction());
        Assert.Equal(1, Frame);
        // Each load adds a hold, even for a key that is already loaded, so an unchanged count at
        // the end proves that nothing was loaded again.
        var held = ((AASDownloader)_f.Loader(ResourceType.Silhouette)).Held.Count;
        var emotions = _f.Stage.EmotionGroup;
        _f.Finish(new EmotionTask(emotions, EmotionGroup.State.Fun, 0.5f).FastAction());
        // Uses the normal form, not the fast one. The mark still being Fun afterwards shows that
        // the repeated step left the emotion alone.
        _f.Finish(Silhouette("sil_b").Action(default));
        Assert.Equal(EmotionGroup.State.Fun, emotions.state);
        Assert.Equal(held, ((AASDownloader)_f.Loader(ResourceType.Silhouette)).Held.Count);
    }

    [Fact]
    public void A_mark_starts_after_its_delay_pops_in_and_ends_invisible_and_a_wipe_hide_stops_it()
    {
        var emotions = _f.Stage.EmotionGroup;
        var mark = World.Find("Surprise")!.Transform.Find(AdvStageAnimations.MarkBody)!.Object.Get<CanvasGroup>()!;
        Assert.Equal(0, mark.Alpha);
        // The step is complete at once, so the mark's delay runs beside the script and does not
        // hold it.
        Assert.True(new EmotionTask(emotions, EmotionGroup.State.Surprise, 0.5f).Action(default).IsCompleted);
        // With a delay of 0.5, the mark is still hidden at 0.4 seconds. At 0.8 it has been running
        // for about 0.3 and is fully shown.
        _f.Loop.Seconds(0.4);
        Assert.Equal((EmotionGroup.State.Hide, 0f), (emotions.state, mark.Alpha));
        _f.Loop.Seconds(0.4);
        Assert.Equal((EmotionGroup.State.Surprise, 1f), (emotions.state, mark.Alpha));
        _f.Loop.Seconds(AdvStageAnimations.MarkLength);
        Assert.Equal(0, mark.Alpha);

        // The same mark again restarts it; a wipe hide ends it at once.
        _f.Finish(new EmotionTask(emotions, EmotionGroup.State.Surprise, 0.5f).FastAction());
        _f.Loop.Seconds(0.3);
        Assert.Equal(1, mark.Alpha);
        _f.Finish(_f.WipeManager.WipeHide(0));
        _f.Loop.Frames(1);
        Assert.Equal((EmotionGroup.State.Hide, 0f), (emotions.state, mark.Alpha));
    }

    [Theory]
    [InlineData(EmotionCommand.EmotionType.Angry, true)]
    [InlineData(EmotionCommand.EmotionType.Hide, true)]
    [InlineData((EmotionCommand.EmotionType)9, false)]
    public void An_emotion_value_that_names_no_mark_builds_no_steps(EmotionCommand.EmotionType type, bool builds)
    {
        var ui = new UIGroupManager();
        _f.Stage.Fill(ui.uiGroupContainer);
        var tasks = new AdvStageTasks(ui, _f.Stage.CharaManager).Emotion(new EmotionInfo(type));
        // The list pattern matches exactly one EmotionTask and fails on null. The second check
        // then tells null from an empty list: for the value 9 the result must be null.
        Assert.Equal(builds, tasks is [EmotionTask]);
        Assert.Equal(builds, tasks is not null);
    }

    public void Dispose() => _f.Dispose();
}
