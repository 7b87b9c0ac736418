/*
 * Plays the fades, the capture flash, the cut-in and the title card of an EffectController and
 * samples colour, position and task state at set moments. Every test opens its TestLoop first,
 * then Effects() loads a scene holding the controller. The tasks are kept rather than awaited, and
 * Frames, Seconds and Finish move the time on, so a test can look at an effect while it is still
 * running.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario.View;

namespace VRMorvane.Tests.Scenario.View;

public sealed class EffectTests
{
    [Fact]
    public void A_fade_covers_fully_in_its_colour_whatever_its_alpha_and_a_fade_in_clears_it()
    {
        using var test = new TestLoop();
        var effects = Effects();
        var image = effects.Fade.Image;
        var fadeOut = effects.FadeOutAsync(0.5f, new Color(1, 0, 0, 0.3f), default);
        // 0.4 s is short of the 0.5 s fade, so the task must still be open here.
        test.Seconds(0.4);
        Assert.False(fadeOut.IsCompleted);
        test.Finish(fadeOut);
        Assert.Equal(new Color(1, 0, 0, 1), image.Color);

        // A fade in taken halfway starts from full cover.
        var fadeIn = effects.FadeInAsync(0.5f, default);
        // The fade in is broken off 0.2 s into its 0.5 s. No frame runs between the next two
        // calls, so the alpha of 1 read after them must have been set by the calls themselves. The
        // overtaken task must complete too, or whoever awaits it would hang.
        test.Seconds(0.2);
        effects.FadeOutAsync(0.5f, Color.Black, default);
        var clear = effects.FadeInAsync(0.5f, default);
        Assert.Equal(1, image.Color.A);
        test.Finish(clear);
        Assert.True(fadeIn.IsCompleted);
        // Black comes from the second fade out: a fade in changes the alpha and keeps the colour.
        Assert.Equal(new Color(0, 0, 0, 0), image.Color);
        Assert.All(
            [image, effects.ScreenCaptureEffect.Image, effects.CutIn.Image],
            picture => Assert.False(picture.RaycastTarget)
        );
    }

    [Fact]
    public void The_flash_is_over_in_a_fifth_of_a_second_and_plays_the_same_each_time_while_the_call_lasts_longer()
    {
        using var test = new TestLoop();
        var effects = Effects();
        var image = effects.ScreenCaptureEffect.Image;
        // The second round shows that the first left nothing behind that changes the flash.
        for (var round = 0; round < 2; round++)
        {
            var flash = effects.CaptureEffectAsync(default);
            test.Frames(3);
            Assert.Equal(1, image.Color.A, 2);
            // Seven frames in, the picture is clear but the task is open; it takes up to 0.2 s
            // more to complete.
            test.Frames(4);
            Assert.Equal(0, image.Color.A, 3);
            Assert.False(flash.IsCompleted);
            test.Seconds(0.2);
            Assert.True(flash.IsCompletedSuccessfully);
        }
    }

    [Fact]
    public void The_cut_in_slides_in_from_the_right_stands_and_leaves_left_the_same_way_the_second_time()
    {
        using var test = new TestLoop();
        var effects = Effects();
        var rect = effects.CutIn.Image.Rect;
        for (var round = 0; round < 2; round++)
        {
            var cutIn = effects.CutInAsync("none", default);
            test.Seconds(0.2);
            // The picture waits 2250 units to the right. It stands at 0 by 0.7 s, the task is done
            // by 1.3 s with the picture still there, and by 1.6 s it is at -2250, so the way out
            // runs on after the call. The second round must start from the right again, not from
            // where the first ended.
            Assert.Equal(2 * 1125, rect.AnchoredPosition.X, 1);
            test.Seconds(0.5);
            Assert.Equal(0, rect.AnchoredPosition.X, 1);
            // The picture's load may take a frame before the 1.2 s begin.
            test.Seconds(0.6);
            Assert.True(cutIn.IsCompletedSuccessfully);
            Assert.Equal(0, rect.AnchoredPosition.X, 1);
            test.Seconds(0.3);
            Assert.Equal(-2 * 1125, rect.AnchoredPosition.X, 1);
        }
    }

    [Fact]
    public void The_title_card_shows_its_name_at_once_and_goes_with_a_tap_after_the_call()
    {
        using var test = new TestLoop();
        var effects = Effects();
        Assert.True(effects.SetTitleNameAsync("雨の日の約束", default).IsCompletedSuccessfully);
        Assert.True(effects.Preparation.TitleText.Enabled);
        Assert.True(effects.Preparation.Backdrop!.Active);
        // This finger is down before PreparationEndAsync is called, so neither the press nor its
        // release may close the card. A fresh press does, without waiting for the release.
        Input.Feed.PointerDown(0, new Vector2(500, 500));
        var end = effects.PreparationEndAsync(default);
        test.Frames();
        Input.Feed.PointerUp(0, new Vector2(500, 500));
        test.Frames(3);
        Assert.False(end.IsCompleted);
        Input.Feed.PointerDown(0, new Vector2(500, 500));
        test.Frames(2);
        Assert.True(end.IsCompletedSuccessfully);
        Assert.Equal(("", false), (effects.Preparation.TitleText.Text, effects.Preparation.TitleText.Enabled));
        Assert.False(effects.Preparation.Backdrop.Active);
    }

    private static EffectController Effects()
    {
        World.Register("Effects", () => [EffectControllerLayout.Build()]);
        World.LoadScene("Effects");
        return World.Find<EffectController>()!;
    }
}
