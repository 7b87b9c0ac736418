namespace VRMorvane.Content.Audio;

/// <summary>A chord over a stretch of beats counted from the start of the piece.</summary>
internal sealed record ChordSpan(double Beat, double Beats, ChordSymbol Chord)
{
    /// <summary>
    /// Reads a chart of bars split by '|', each holding one or more chords that share the bar equally:
    /// "Bbmaj7 | Am7 | Gm7 C7sus4".
    /// </summary>
    public static List<ChordSpan> ParseChart(string chart, int beatsPerBar)
    {
        var spans = new List<ChordSpan>();
        var bars = chart.Split('|', StringSplitOptions.TrimEntries);
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var chords = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (chords.Length == 0)
                throw new FormatException($"Bar {bar + 1} of the chart has no chord.");
            var share = (double)beatsPerBar / chords.Length;
            for (var c = 0; c < chords.Length; c++)
                spans.Add(new ChordSpan(bar * beatsPerBar + c * share, share, ChordSymbol.Parse(chords[c])));
        }
        return spans;
    }
}
