/*
 * Tests the chip, blur and character-layer tasks by starting them, stepping the fixture's loop and
 * reading the alpha and touch blocking of the layers in between. A returned task left unfinished
 * lets a test look at the middle of an animation, and Finish then runs it out. Layers are looked
 * up by name in a shared world, so the class belongs to the same kind of non-parallel collection
 * as the other stage tests.
 */
using VRMorvane.Adv;
using VRMorvane.Tests.Adv.View;

namespace VRMorvane.Tests.Adv.Stage;

/// <summary>The chip, the blurs and the character layer over the real stage layout and its animators.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class OverlayTests : IDisposable
{
    private readonly StageFixture _f = new();

    /// <summary>
    /// The chip has two alphas: the layer is already full while a chip is popping in, and the body
    /// is the part the animator fades. A chip is in view only when both are up.
    /// </summary>
    private CanvasGroup ChipLayer => World.Find("Chip")!.Get<CanvasGroup>()!;
    private CanvasGroup ChipBody => World.Find(AdvStageAnimations.ChipBody)!.Get<CanvasGroup>()!;

    [Fact]
    public void A_chip_pops_in_and_out_by_its_animator_and_each_wait_ends_by_itself()
    {
        var chip = _f.Stage.ChipGroup;
        var show = new ChipTask(chip, false, "chip_a").Action(CancellationToken.None);
        _f.Loop.Seconds(0.1);
        Assert.Equal(1, ChipLayer.Alpha);
        Assert.InRange(ChipBody.Alpha, 0.1f, 0.99f);
        _f.Finish(show);
        Assert.Equal(1, ChipBody.Alpha, 3);
        Assert.Equal(AdvStageAnimations.ChipShown, chip.Animator.GetCurrentStateInfo().Name);

        // The hide is waited for to its end, because the layer's alpha is checked straight after
        // it.
        _f.Finish(new ChipTask(chip, true, "").Action(CancellationToken.None));
        Assert.Equal(0, ChipLayer.Alpha);
        // The picture stays held until the next chip.
        Assert.Equal("chip_a", chip.thumbnail!.Name);
    }

    [Fact]
    public void In_fast_mode_a_hide_still_running_does_not_take_away_the_chip_shown_after_it()
    {
        var chip = _f.Stage.ChipGroup;
        _f.Finish(new ChipTask(chip, false, "chip_a").FastAction());
        _f.Loop.Seconds(0.5);
        // Fast mode reports the hide as done at once while its animation is still to play. The
        // next chip is shown in the same frame, so the second stepped below gives a late end of
        // the hide time to blank the layer if it were not called off.
        Assert.True(new ChipTask(chip, true, "").FastAction().IsCompletedSuccessfully);
        Assert.True(new ChipTask(chip, false, "chip_b").FastAction().IsCompletedSuccessfully);
        _f.Loop.Seconds(1);
        Assert.Equal(1, ChipLayer.Alpha);
        Assert.Equal(1, ChipBody.Alpha, 3);
        Assert.Equal("chip_b", chip.thumbnail!.Name);
    }

    [Fact]
    public void A_new_chip_picture_replaces_the_old_only_once_it_arrives_and_a_missing_one_keeps_the_old()
    {
        var chip = _f.Stage.ChipGroup;
        _f.Finish(chip.ChipShow("chip_a"));
        var first = chip.thumbnail!;
        // The failed load logs an error naming the key. TakeErrors has to collect it here, and the
        // old picture must still be held and in view.
        _f.Finish(chip.ChipShow("no_such_chip"));
        Assert.Equal(["カタログにno_such_chipというアセットは登録されていません。"], _f.Loop.TakeErrors());
        Assert.Same(first, chip.thumbnail);
        Assert.False(first.IsDisposed);
        Assert.Equal(1, ChipLayer.Alpha);

        _f.Finish(chip.ChipShow("chip_b"));
        Assert.True(first.IsDisposed);
        Assert.Single(((AASDownloader)_f.Loader(ResourceType.Chip)).Held);
    }

    [Fact]
    public void A_shown_blur_waits_then_fades_in_and_catches_touches_and_a_hide_lets_them_through_again()
    {
        var blur = _f.Stage.BlurGroup;
        var layer = World.Find("BGBlur")!.Get<CanvasGroup>()!;
        // Touches are blocked from the call itself, before anything is visible: at 0.15 s the
        // alpha is still 0, and at 0.25 s the fade is part way.
        var show = new BlurTask(blur, BlurGroup.Type.BG, false, 1).Action(CancellationToken.None);
        Assert.True(layer.BlocksHits);
        _f.Loop.Seconds(0.15);
        Assert.Equal(0, layer.Alpha);
        _f.Loop.Seconds(0.1);
        Assert.InRange(layer.Alpha, 0.2f, 0.8f);
        _f.Finish(show);
        Assert.Equal(1, layer.Alpha);

        // Rate 2: a 0.2 s fade out of view, then the pause before touches pass again.
        var hide = new BlurTask(blur, BlurGroup.Type.BG, true, 2).Action(CancellationToken.None);
        // Stops just past the 0.2 s fade, inside the pause, where the blur is already invisible
        // but still catches touches.
        _f.Loop.Seconds(0.23);
        Assert.Equal(0, layer.Alpha);
        Assert.True(layer.BlocksHits);
        _f.Finish(hide);
        Assert.False(layer.BlocksHits);

        // The monologue layer is its own; no layer at all does nothing.
        Assert.True(new BlurTask(blur, BlurGroup.Type.None, false, 1).Action(default).IsCompletedSuccessfully);
        _f.Finish(new BlurTask(blur, BlurGroup.Type.Monologue, false, 1).FastAction());
        Assert.Equal((0f, 1f), (layer.Alpha, World.Find("MonologueBlur")!.Get<CanvasGroup>()!.Alpha));
    }

    [Theory]
    [InlineData(20, 0.5f, 10)]
    [InlineData(500, 1, 100)]
    [InlineData(0, 1, 1)]
    public void Blur_strength_is_base_times_correction_within_one_to_a_hundred(
        float value,
        float correct,
        float strength
    )
    {
        // Base and correction are set by separate tasks and then multiplied: 20 × 0.5 gives 10,
        // 500 × 1 is cut to 100, and 0 × 1 is raised to 1.
        var blur = _f.Stage.BlurGroup;
        _f.Finish(new ChangeBlurValueTask(blur, BlurGroup.Type.BG, BlurGroup.ValueType.BaseValue, value).FastAction());
        _f.Finish(new ChangeBlurValueTask(blur, BlurGroup.Type.BG, BlurGroup.ValueType.Correct, correct).FastAction());
        Assert.Equal(strength, blur.BackgroundBlur.Value, 3);
    }

    [Fact]
    public void The_character_layer_switches_at_once_under_a_cover_and_fades_when_the_picture_is_clear()
    {
        var draw = _f.Stage.CharaDrawGroup;
        var layer = World.Find("CharaDraw")!.Get<CanvasGroup>()!;
        Assert.Equal(CharaDrawGroup.State.Hide, draw.DrawState);
        // The scene cover starts opaque and the top one is up as well.
        _f.TopFade.Enable();
        Assert.True(new CharaDrawTask(draw, true, 1).Action(default).IsCompletedSuccessfully);
        Assert.Equal((1f, CharaDrawGroup.State.Show), (layer.Alpha, draw.DrawState));

        // Taking away the scene cover is enough to make the next change fade, although the top
        // cover was enabled and is left so.
        _f.SceneFade.Disable();
        var hide = new CharaDrawTask(draw, false, 1).Action(default);
        // The state changes within the call, before the loop has moved on a frame.
        Assert.Equal(CharaDrawGroup.State.Fading, draw.DrawState);
        _f.Finish(hide);
        Assert.Equal((0f, CharaDrawGroup.State.Hide), (layer.Alpha, draw.DrawState));
        Assert.False(layer.BlocksHits);
    }

    /// <summary>
    /// xUnit calls this after each test, whether it passed or failed, so the stage is torn down
    /// before the next one is built.
    /// </summary>
    public void Dispose() => _f.Dispose();
}
