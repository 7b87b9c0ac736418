namespace VRMorvane.Content.Audio;

/// <summary>
/// Voices a progression for a few parts so that each part moves as little as it can from chord to chord, every chord
/// tone is sounded and no two parts crowd into a muddy second. A looping progression is voiced twice round, so that
/// its first chord also follows smoothly from its last.
/// </summary>
internal static class VoiceLeading
{
    public static List<int[]> Voice(IReadOnlyList<ChordSymbol> chords, int lowest, int highest, int parts = 4)
    {
        int[]? previous = null;
        var voicings = new List<int[]>();
        for (var pass = 0; pass < 2; pass++)
        {
            voicings.Clear();
            foreach (var chord in chords)
            {
                previous = Best(chord, previous, lowest, highest, parts);
                voicings.Add(previous);
            }
        }
        return voicings;
    }

    private static int[] Best(ChordSymbol chord, int[]? previous, int lowest, int highest, int parts)
    {
        var candidates = Enumerable
            .Range(lowest, highest - lowest + 1)
            .Where(note => chord.Tones.Contains(note % 12))
            .ToArray();
        int[]? best = null;
        var bestCost = double.MaxValue;
        var chosen = new int[parts];
        Choose(0, 0);
        return best ?? throw new InvalidOperationException($"{chord.Text} cannot be voiced in {lowest}..{highest}.");

        void Choose(int from, int count)
        {
            if (count == parts)
            {
                var cost = Cost(chosen, chord, previous, lowest, highest);
                if (cost < bestCost)
                {
                    bestCost = cost;
                    best = (int[])chosen.Clone();
                }
                return;
            }
            for (var i = from; i < candidates.Length; i++)
            {
                chosen[count] = candidates[i];
                Choose(i + 1, count + 1);
            }
        }
    }

    private static double Cost(int[] voicing, ChordSymbol chord, int[]? previous, int lowest, int highest)
    {
        var sounded = voicing.Select(note => note % 12).Distinct().Count();
        var wanted = Math.Min(chord.Tones.Count, voicing.Length);
        if (sounded < wanted)
            return double.MaxValue;
        double cost = 0;
        for (var i = 1; i < voicing.Length; i++)
        {
            // Seconds are colour in the upper parts but mud at the bottom.
            var gap = voicing[i] - voicing[i - 1];
            if (gap <= 2)
                cost += i == 1 ? 8 : 3;
        }
        if (voicing[^1] - voicing[0] > 14)
            cost += 6;
        if (previous is null)
            return cost + Math.Abs(voicing.Average() - (lowest + highest) / 2.0);
        for (var i = 0; i < voicing.Length; i++)
            cost += Math.Abs(voicing[i] - previous[i]);
        return cost;
    }
}
