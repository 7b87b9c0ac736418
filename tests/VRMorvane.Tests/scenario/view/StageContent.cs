/*
 * Generates the bundle that StageFixture builds into its shipped folder. Declare names the assets
 * by key, type and file, and Write adds a file for each of them; the file names must agree between
 * the two. The two .txt files hold the name of an object template, which the fixture registers
 * under the same constant. Pictures, sounds and films are made in memory, so no binary files are
 * needed.
 */
using SkiaSharp;
using VRMorvane.Content;
using VRMorvane.Data;

namespace VRMorvane.Tests.Scenario.View;

/// <summary>What the stage tests load: a prop, a light set-up, a back picture, two tunes and a short film.</summary>
internal sealed class StageContent : IContentGenerator
{
    public const string Prop = "props/cup";
    public const string PropLayout = "Cup";
    public const string LightKey = "light/evening";
    public const string LightLayout = "EveningLight";
    public const string Picture = "bg/sky";
    public const string TuneA = "bgm/a";
    public const string TuneB = "bgm/b";
    public const string Film = "video/short";
    public const string BrokenFilm = "video/broken";

    /// <summary>Three pictures at 10 a second: the film lasts 0.3 s.</summary>
    public const int FilmFrames = 3;

    public void Declare(GeneratorPlan plan) =>
        plan.Bundle("stage")
            .Asset(Prop, ObjectTemplate.TypeName, "cup.txt")
            .Asset(LightKey, ObjectTemplate.TypeName, "light.txt")
            .Asset(Picture, nameof(Texture), "sky.png")
            .Asset(TuneA, nameof(AudioClip), "a.wav")
            .Asset(TuneB, nameof(AudioClip), "b.wav")
            .Asset(Film, nameof(VideoClip), "short.vrmv")
            .Asset(BrokenFilm, nameof(VideoClip), "broken.vrmv");

    public void Write(BundleWriter bundle)
    {
        bundle.Add("cup.txt", System.Text.Encoding.UTF8.GetBytes(PropLayout));
        bundle.Add("light.txt", System.Text.Encoding.UTF8.GetBytes(LightLayout));
        bundle.Add("sky.png", Png(SKColors.SkyBlue));
        bundle.Add("a.wav", Tone("a").ToWav());
        bundle.Add("b.wav", Tone("b").ToWav());
        // Size and rate follow the pictures: 8 by 4, as Png draws them, and three at 10 a second,
        // which gives 0.3 s.
        bundle.Add(
            "short.vrmv",
            VideoClip.Encode([Png(SKColors.Red), Png(SKColors.Green), Png(SKColors.Blue)], 8, 4, 10, Tone("film"))
        );
        // The first picture is a valid PNG and the second is plain text, so the clip can be packed
        // and opened but fails on a picture. It has no sound.
        bundle.Add("broken.vrmv", VideoClip.Encode([Png(SKColors.Red), "絵ではない"u8.ToArray()], 8, 4, 10, null));
    }

    public static byte[] Png(SKColor color)
    {
        using var bitmap = new SKBitmap(8, 4);
        bitmap.Erase(color);
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// 4800 zero samples in one channel at 48000 a second give 0.1 s of silence; the tests compare
    /// clip names, not sound.
    /// </summary>
    private static AudioClip Tone(string name) => AudioClip.Create(name, new float[4800], 1, 48000);
}
