using VRMorvane.Content.VR;
using VRMorvane.VR;

namespace VRMorvane.Content.Audio;

/// <summary>
/// His murmurs in the VR episodes: one clip for every voice cue of every episode, following the words of his
/// subtitle that starts with it, in the voice of the boyfriend the episode's key names. Kept at half the synthesiser's
/// rate.
/// </summary>
internal static class VRVoices
{
    /// <summary>The boyfriends by the name their episodes' keys carry.</summary>
    private static readonly Dictionary<string, int> Boyfriends = new(StringComparer.Ordinal)
    {
        ["kairi"] = 1,
        ["mikoto"] = 2,
        ["reiji"] = 3,
        ["kyohei"] = 4,
    };

    /// <summary>What the name tags of a subtitle sound like, so the murmur keeps the line's length.</summary>
    private static readonly (string Tag, string Sound)[] Tags =
    [
        ("＜●●＞", "なまえ"),
        ("＜モルヴァン名前＞", "なまえ"),
        ("＜モルヴァン苗字＞", "みょうじ"),
    ];

    /// <summary>One voice clip: its key, whose voice, and the words it follows.</summary>
    public sealed record Line(string Key, int Boyfriend, string Words);

    /// <summary>Every voice of the episodes under the content folder, in file order.</summary>
    /// <exception cref="InvalidDataException">A voice with no line of his beginning with it, or an unknown voice.</exception>
    public static IReadOnlyList<Line> Read(string contentFolder)
    {
        var lines = new List<Line>();
        foreach (var (file, type) in VRFiles.All(contentFolder))
        {
            if (type != VREpisodeParser.EpisodeType)
                continue;
            var key = VRFiles.Key(file);
            VREpisode episode;
            try
            {
                episode = VREpisodeParser.ParseEpisode(key, File.ReadAllText(Path.Combine(contentFolder, file)));
            }
            catch (VRFormatException)
            {
                // The text's own check names the fault with its line; an unreadable episode has no voices.
                continue;
            }
            var boyfriend = BoyfriendOf(key);
            foreach (var step in episode.Steps)
            foreach (var voice in step.Sounds.Where(static sound => sound.IsVoice))
            {
                var said =
                    step.Subtitles.FirstOrDefault(line =>
                        line.Speaker == VRSpeaker.Boyfriend && Math.Abs(line.Start - voice.Start) < 0.01
                    )
                    ?? throw new InvalidDataException(
                        $"{file}: the voice {voice.Key} of the step {step.Name} starts with no line of his."
                    );
                lines.Add(new Line(voice.Key, boyfriend, Words(said.Text)));
            }
        }
        return lines;
    }

    public static AudioClip Render(Line line, int seed = MusicLibrary.DefaultSeed) =>
        HalfRate.Once(VoiceMurmur.Render(line.Words, line.Boyfriend, seed, line.Key));

    private static int BoyfriendOf(string episodeKey)
    {
        var name = episodeKey.Split('_') is [_, var who, ..] ? who : "";
        return Boyfriends.TryGetValue(name, out var id)
            ? id
            : throw new InvalidDataException($"The episode {episodeKey} names no boyfriend after \"vr_\".");
    }

    private static string Words(string subtitle)
    {
        var words = subtitle.Replace("\\n", "", StringComparison.Ordinal);
        foreach (var (tag, sound) in Tags)
            words = words.Replace(tag, sound, StringComparison.Ordinal);
        return words;
    }
}
