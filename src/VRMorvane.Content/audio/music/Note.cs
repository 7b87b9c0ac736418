using System.Globalization;

namespace VRMorvane.Content.Audio;

/// <summary>A note of a part: when it starts and how long it is held, in beats, and its number.</summary>
internal readonly record struct Note(double Beat, double Beats, int Pitch)
{
    /// <summary>
    /// Reads a line such as "F#4/1 A4/.5 D5/1.5 r/1 | ..." (note or rest 'r', then beats), bars split by '|'. Each bar
    /// must add up to <paramref name="beatsPerBar"/>, which catches a slip in the writing at once.
    /// </summary>
    public static List<Note> ParseLine(string line, int beatsPerBar, double startBeat = 0)
    {
        var notes = new List<Note>();
        var bars = line.Split('|', StringSplitOptions.TrimEntries);
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var beat = startBeat + bar * beatsPerBar;
            double used = 0;
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = token.Split('/');
                if (parts.Length != 2)
                    throw new FormatException($"\"{token}\" in bar {bar + 1} is not note/beats.");
                var beats = double.Parse(parts[1], CultureInfo.InvariantCulture);
                if (parts[0] != "r")
                    notes.Add(new Note(beat + used, beats, Audio.Pitch.Parse(parts[0])));
                used += beats;
            }
            if (Math.Abs(used - beatsPerBar) > 1e-9)
                throw new FormatException($"Bar {bar + 1} holds {used} beats, not {beatsPerBar}: \"{bars[bar]}\".");
        }
        return notes;
    }
}
