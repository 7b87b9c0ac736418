using VRMorvane.Content.Audio;

namespace VRMorvane.Tests.Content.Audio;

public sealed class MusicTests
{
    [Theory]
    [InlineData(
        TitleTheme.Name,
        "D | A | Bm | G | D | A/C# | Bm | G | D | A | Bm | G | D/F# | A | Bm | G | G | A | F#m | Bm | Em | A | G | Asus4 A | D | A/C# | Bm | G | Em | F#m | G | Asus4 A"
    )]
    [InlineData(
        HomeTheme.Name,
        "Bbmaj7 | Am7 | Dm7 | Gm7 C7sus4 | Bbmaj7 | Am7 | Gm7 | C7sus4 | Fmaj7 | Am7 | Bbmaj7 | C7sus4 | Dm7 | Am7 | Gm7 | C7sus4 | Bbmaj7 | Am7 | Dm7 | Gm7 C7sus4 | Bbmaj7 | Am7 | Gm7 | C7sus4 C7"
    )]
    public void Render_keep(string name, string chart)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var clip = MusicLibrary.Render(name);
        Console.WriteLine(
            $"{name}: {watch.Elapsed.TotalSeconds:0.00} s, {clip.Length:0.0} s long, peak {AudioChecks.Peak(clip):0.0}, rms {AudioChecks.Rms(clip):0.0}"
        );
        AudioChecks.Keep(clip);
        var samples = AudioChecks.Samples(clip);
        var mono = AudioChecks.Channel(samples, 2, 0);
        var chords = ChordSpan.ParseChart(chart, 4);
        var barLength = clip.Samples / (chords.Max(c => c.Beat + c.Beats) / 4);
        foreach (var span in chords)
        {
            var from = (int)((span.Beat + span.Beats * 0.3) / 4 * barLength);
            var to = (int)((span.Beat + span.Beats) / 4 * barLength);
            var top = Chroma.Strongest(Chroma.Of(mono.AsSpan(from, to - from), 48000), 4);
            Console.WriteLine(
                $"{span.Chord.Text, -8} tones {string.Join(",", span.Chord.Tones)}  heard {string.Join(",", top)}"
            );
        }
    }
}
