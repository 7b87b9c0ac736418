namespace VRMorvane.Tests.Content.Audio;

/// <summary>How strongly each pitch class sounds in a stretch of a mono signal: a Goertzel filter on every semitone.</summary>
internal static class Chroma
{
    public static double[] Of(ReadOnlySpan<float> mono, int sampleRate, int lowest = 36, int highest = 88)
    {
        var chroma = new double[12];
        for (var note = lowest; note <= highest; note++)
        {
            var hz = 440 * Math.Pow(2, (note - 69) / 12.0);
            var coefficient = 2 * Math.Cos(2 * Math.PI * hz / sampleRate);
            double s1 = 0,
                s2 = 0;
            for (var i = 0; i < mono.Length; i++)
            {
                // A Hann window, so that neighbouring semitones do not leak into each other.
                var window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (mono.Length - 1));
                var s0 = mono[i] * window + coefficient * s1 - s2;
                s2 = s1;
                s1 = s0;
            }
            chroma[note % 12] += Math.Sqrt(Math.Max(0, s1 * s1 + s2 * s2 - coefficient * s1 * s2));
        }
        return chroma;
    }

    /// <summary>The pitch classes of the <paramref name="count"/> strongest bins, strongest first.</summary>
    public static int[] Strongest(double[] chroma, int count) =>
        [.. Enumerable.Range(0, 12).OrderByDescending(pc => chroma[pc]).Take(count)];
}
