/*
 * Drives a FadeScreen loaded from its own scene through a TestLoop and reads its colour, image,
 * text and wait circle between frames. A fade moves only as frames are run, here a thirtieth of a
 * second each, so the expected values follow from frame counts. Load must come after the loop is
 * created.
 */
using VRMorvane.Core;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core;

public sealed class FadeScreenTests
{
    [Fact]
    public void A_running_fade_refuses_an_unforced_one_and_a_forced_one_restarts_from_its_own_start()
    {
        using var test = new TestLoop();
        var fade = Load();
        Assert.True(fade.FadeOut(Color.Black, 1, false));
        // Six frames are 0.2 of the one-second fade, which leaves it clearly unfinished when the
        // next one is asked for.
        test.Frames(6);
        var halfway = fade.m_FadeColor.A;
        Assert.InRange(halfway, 0.1f, 0.9f);

        Assert.False(fade.FadeIn(Color.White, 0.5f, false));
        test.Frames();
        Assert.True(fade.m_FadeColor.A > halfway, "The refused fade changed nothing.");

        Assert.True(fade.FadeIn(Color.White, 0.5f, true));
        Assert.True(fade.m_FadeColor.A > halfway, "A new fade keeps the old colour until its first frame.");
        test.Frames();
        // Half a second is 15 frames, so one frame takes 1/15 from an alpha of 1. Starting from
        // the black fade's partial alpha would give a lower value.
        Assert.Equal(Color.White with { A = 1 - 1f / 15 }, fade.m_FadeColor);
        test.Seconds(1);
        Assert.False(fade.IsFadeRun());
        Assert.Equal(Color.White with { A = 0 }, fade.m_FadeColor);
    }

    [Fact]
    public void A_fade_of_no_length_lands_at_once_and_a_clear_layer_stops_catching_touches()
    {
        using var test = new TestLoop();
        var fade = Load();

        Assert.True(fade.FadeOut(Color.Black, 0, false));
        Assert.Equal(Color.Black, fade.m_FadeColor);
        Assert.True(fade.m_FadeImage!.RaycastTarget);

        // The given alpha of 0.3 does not survive: a fade in ends at alpha 0 and keeps only the
        // red.
        Assert.True(fade.FadeIn(new Color(1, 0, 0, 0.3f), 0, false));
        Assert.Equal(new Color(1, 0, 0, 0), fade.m_FadeColor);
        Assert.True(fade.m_FadeImage.Enabled, "The layer stays shown, though clear.");
        Assert.False(fade.m_FadeImage.RaycastTarget);
    }

    [Fact]
    public void The_awaited_fade_ends_with_the_fade_and_the_error_display_refuses_everything_after()
    {
        using var test = new TestLoop();
        var fade = Load();
        var task = fade.FadeOutTask(Color.Black, 0.4f, false);
        // The fade lasts 12 frames, so it is still running after 6 and over after 18.
        test.Frames(6);
        Assert.False(task.IsCompleted);
        test.Frames(12);
        Assert.True(task.IsCompletedSuccessfully);

        fade.ErrorDspReturnTitle("通信エラーが発生しました");
        Assert.Equal("通信エラーが発生しました", fade.m_FadeTextGUI!.Text);
        Assert.True(fade.m_FadeTextDsp!.Active);
        Assert.False(fade.m_FadeWaitCircle!.Active);
        Assert.False(fade.StartFade(Color.Clear, Color.Black, 1, true));
        fade.SetFadeText("読み込み中", Color.White);
        Assert.Equal("通信エラーが発生しました", fade.m_FadeTextGUI.Text);
        // A refused fade hands back a finished task, so a caller awaiting it is not left waiting.
        Assert.True(fade.FadeInTask(Color.Black, 1, true).IsCompletedSuccessfully);
    }

    [Fact]
    public void A_text_shows_the_wait_circle_which_turns_a_degree_a_frame()
    {
        using var test = new TestLoop();
        var fade = Load();
        // A text colour of all zeros is taken as white, which keeps the text visible.
        fade.SetFadeText("読み込み中", new Color(0, 0, 0, 0));
        Assert.Equal(Color.White, fade.m_FadeTextGUI!.Color);
        Assert.True(fade.IsFadeTextDsp());
        fade.FadeOut(Color.Black, 0.2f, false);
        Assert.True(fade.m_FadeTextDsp!.Active);

        test.Frames(30);
        // Thirty frames turn the circle from 0 to -30 degrees, read back as 330. The fade ended
        // after 6 frames, so the turning does not depend on it.
        Assert.Equal(360 - 30, fade.m_FadeWaitCircle!.Transform.LocalEulerAngles.Z, 2);
    }

    private static FadeScreen Load()
    {
        World.Register("Fade", () => [FadeScreenLayout.Build()]);
        World.LoadScene("Fade");
        return World.Find<FadeScreen>()!;
    }
}
