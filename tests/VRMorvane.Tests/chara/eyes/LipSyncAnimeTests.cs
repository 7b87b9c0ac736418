/*
 * Drives LipSyncAnime with and without sound and records, for each frame, the lip layer's weight
 * and the share reported by Rate. Rig builds the character, audio source and lip sync; Frames
 * advances the loop and then calls Update_LipSync by hand. Voices are clips of constant samples,
 * so their loudness does not change while they play.
 */
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Chara;

public sealed class LipSyncAnimeTests
{
    /// <summary>
    /// Samples per second of the mono clips, so Rate * 2 samples last two seconds.
    /// </summary>
    private const int Rate = 8000;

    [Fact]
    public void Lips_without_sound_fade_in_hold_three_quarters_and_drop_at_the_end_while_the_share_fades_out()
    {
        using var test = new TestLoop();
        var (chara, lips) = Rig();
        lips.VirtualLipSync(2);

        var frames = Frames(test, chara, lips, 75);

        // A quarter of a second to fade in, at 4 a second.
        Assert.Equal(4f / 30, frames[0].Rate, 5);
        // The weight is the steady 0.75 times the share: 0.75 * 4 / 30 = 0.1 in the first frame
        // and 0.75 * 0.4 = 0.3 in the third. Eight steps pass 1, so from index 7 both values hold.
        Assert.Equal(0.75f * 4 / 30, frames[0].Weight, 5);
        Assert.Equal(0.75f * 0.4f, frames[2].Weight, 4);
        Assert.All(frames[7..59], frame => Assert.Equal((0.75f, 1f), (frame.Weight, frame.Rate)));
        // After two seconds the mouth closes at once; only the share fades, over the next quarter second.
        Assert.All(frames[61..], frame => Assert.Equal(0, frame.Weight));
        // One fading step leaves about 0.87 and two about 0.73; the range accepts either, so the
        // exact frame on which the two seconds end does not matter.
        Assert.InRange(frames[61].Rate, 0.7f, 0.95f);
        Assert.Equal(0, frames[70].Rate);
        Assert.False(lips.Talking);
    }

    [Fact]
    public void Lips_follow_the_loudness_of_the_voice_and_fade_out_when_stopped()
    {
        using var test = new TestLoop();
        var (chara, lips) = Rig();
        var voice = chara.Root.Get<AudioSource>()!;
        // A steady level of 0.004 comes out as a weight of 0.4. The louder clip below uses
        // negative samples, so it is their size and not their sign that must open the mouth.
        voice.Clip = AudioClip.Create("murmur", [.. Enumerable.Repeat(0.004f, Rate * 2)], 1, Rate);
        voice.Play();
        lips.AudioLipSync();

        var frames = Frames(test, chara, lips, 20);
        Assert.Equal(0.4f, frames[^1].Weight, 3);

        lips.Stop();
        frames = Frames(test, chara, lips, 10);
        // The first frame after Stop lies between open and closed, which shows a fade instead of a
        // cut.
        Assert.True(frames[0].Weight is > 0 and < 0.4f);
        Assert.Equal(0, frames[^1].Weight);

        // A loud voice opens the mouth fully, never more.
        voice.Clip = AudioClip.Create("shout", [.. Enumerable.Repeat(-0.5f, Rate * 2)], 1, Rate);
        voice.Play();
        lips.AudioLipSync();
        Assert.Equal(1, Frames(test, chara, lips, 10)[^1].Weight);
    }

    private static (StandInChara Chara, LipSyncAnime Lips) Rig()
    {
        var chara = new StandInChara();
        return (chara, new LipSyncAnime(chara.FaceAnimator, chara.Root.Add<AudioSource>()));
    }

    /// <summary>
    /// The loop advances before Update_LipSync, and the values are read after it, so each entry
    /// holds what that frame ended with.
    /// </summary>
    private static List<(float Weight, float Rate)> Frames(
        TestLoop test,
        StandInChara chara,
        LipSyncAnime lips,
        int count
    )
    {
        var frames = new List<(float, float)>();
        for (var i = 0; i < count; i++)
        {
            test.Frames();
            lips.Update_LipSync();
            frames.Add((chara.FaceAnimator.GetLayerWeight(LipSyncAnime.LIPSYNC_LAYER), lips.Rate));
        }
        return frames;
    }
}
