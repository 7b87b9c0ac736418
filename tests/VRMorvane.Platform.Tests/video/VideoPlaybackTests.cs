/*
 * Checks playback of a small film that Film encodes in memory, from a clip and from a file path.
 * Player puts a VideoPlayback and the RawImage it draws to on one scene object, and the TestLoop,
 * opened first, moves time forward. Each picture has one plain colour, so the colour read by
 * Centre tells which moment of the film is showing.
 */
using SkiaSharp;

namespace VRMorvane.Platform.Tests.Video;

public sealed class VideoPlaybackTests
{
    private static readonly SKColor[] Colours = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White];

    [Fact]
    public void AFilmShowsThePictureOfItsMomentAndReportsItsEndOnceOrEachLap()
    {
        using var test = new TestLoop();
        var clip = VideoClip.FromBytes(Film(), "four");
        Assert.Equal((16, 8, 4, 0.4f), (clip.Width, clip.Height, clip.FrameCount, clip.Length));
        Assert.Equal(0.4f, clip.Audio!.Length, 3);

        var (playback, picture) = Player(clip);
        var ends = 0;
        var starts = 0;
        playback.LoopPointReached.AddListener(() => ends++);
        playback.Started.AddListener(() => starts++);
        playback.Play();
        // Play shows the first picture and reports the start at once, before any frame has run.
        Assert.Equal((1, SKColors.Red), (starts, Centre(picture)));
        test.Frames(4);
        Assert.Equal(SKColors.Lime, Centre(picture));
        test.Frames(4);
        Assert.Equal(SKColors.Blue, Centre(picture));
        test.Seconds(1);
        // The film stops at its end, reports it once and keeps the last picture on view.
        Assert.Equal((1, false), (ends, playback.IsPlaying));
        Assert.Equal(SKColors.White, Centre(picture));

        playback.Stop();
        playback.IsLooping = true;
        playback.Play();
        test.Seconds(1);
        // One second holds two and a half laps of 0.4 s, so two more ends join the first.
        Assert.Equal((3, true), (ends, playback.IsPlaying));
    }

    [Fact]
    public void AFilmFileThatIsMissingOrBrokenIsReportedAsAnErrorAndNeverPlays()
    {
        using var test = new TestLoop();
        using var folder = new TempFolder();
        var broken = Path.Combine(folder.Path, "broken.vrmv");
        var film = Film();
        // Cuts off the last 10 bytes, which leaves a file that starts properly but is incomplete.
        File.WriteAllBytes(broken, film[..(film.Length - 10)]);
        foreach (var path in new[] { broken, Path.Combine(folder.Path, "none.vrmv") })
        {
            var (playback, _) = Player(null);
            playback.Url = path;
            var errors = new List<string>();
            playback.ErrorReceived.AddListener(errors.Add);
            playback.Play();
            test.Frames(3);
            // Three frames have passed, so a failure that was reported again in each frame would
            // show here.
            Assert.Single(errors);
            Assert.False(playback.IsPlaying);
        }
        // Read directly, bad data throws; through Url it arrives as an event.
        Assert.Throws<InvalidDataException>(() => VideoClip.FromBytes("VRMV"u8.ToArray()));
    }

    private static (VideoPlayback, RawImage) Player(VideoClip? clip)
    {
        var picture = new RawImage();
        var playback = new VideoPlayback { Clip = clip, Target = picture };
        new SceneObject("Film").With(picture).With(playback).Place();
        return (playback, picture);
    }

    /// <summary>
    /// Needs a picture to be showing already, as there is no check for null.
    /// </summary>
    private static SKColor Centre(RawImage picture)
    {
        using var bitmap = SKBitmap.FromImage(picture.Picture!);
        return bitmap.GetPixel(8, 4);
    }

    private static byte[] Film()
    {
        var frames = Array.ConvertAll(
            Colours,
            colour =>
            {
                using var bitmap = new SKBitmap(16, 8);
                bitmap.Erase(colour);
                using var image = SKImage.FromBitmap(bitmap);
                return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
            }
        );
        // At 10 pictures a second the four last 0.4 s, and the silent track matches: 19200 samples
        // at 48000 a second. PNG is lossless, so the colours can be compared exactly.
        return VideoClip.Encode(frames, 16, 8, 10, AudioClip.Create("track", new float[4800 * 4], 1, 48000));
    }
}
