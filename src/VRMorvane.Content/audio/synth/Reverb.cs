using System.Runtime.CompilerServices;

namespace VRMorvane.Content.Audio;

/// <summary>
/// A small stereo room: a feedback delay network of eight lines mixed by a Hadamard matrix, each line losing its highs
/// as it circulates, after a short pre-delay. Odd lines feed the left output and even lines the right, so that the two
/// sides are alike in colour but not in detail.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] Lengths = [1123, 1361, 1583, 1801, 2053, 2281, 2521, 2789];

    public double Seconds { get; init; } = 2.4;

    /// <summary>Cutoff of the damping in each line; lower sounds softer and further away.</summary>
    public double Damping { get; init; } = 5000;

    public double PreDelay { get; init; } = 0.018;

    /// <summary>Replaces the bus with the room's answer to it (wet only).</summary>
    // Run once per sound, so it is compiled fully at once rather than waiting for the runtime to notice it is hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Bus bus)
    {
        const int Lines = 8;
        // Blocks shorter than the shortest line: what a block feeds back is only read in a later block.
        const int Block = 1024;
        var lines = Lengths.Select(length => new float[length]).ToArray();
        var at = new int[Lines];
        var gains = Lengths.Select(length => (float)Math.Pow(10, -3.0 * length / (Seconds * Synth.Rate))).ToArray();
        var damping = Enumerable.Range(0, Lines).Select(_ => new OnePole(Damping)).ToArray();
        var taps = Enumerable.Range(0, Lines).Select(_ => new float[Block]).ToArray();
        var delay = (int)(PreDelay * Synth.Rate);
        var left = (float[])bus.Left.Clone();
        var right = (float[])bus.Right.Clone();
        for (var start = 0; start < bus.Length; start += Block)
        {
            var count = Math.Min(Block, bus.Length - start);
            for (var l = 0; l < Lines; l++)
            {
                var line = lines[l];
                var tap = taps[l];
                var gain = gains[l];
                ref var damp = ref damping[l];
                var read = at[l];
                for (var i = 0; i < count; i++)
                {
                    tap[i] = (float)damp.Process(line[read]) * gain;
                    read = read + 1 == line.Length ? 0 : read + 1;
                }
            }
            for (var i = 0; i < count; i++)
            {
                var moment = start + i;
                bus.Left[moment] = 0.5f * (taps[0][i] + taps[2][i] + taps[4][i] + taps[6][i]);
                bus.Right[moment] = 0.5f * (taps[1][i] + taps[3][i] + taps[5][i] + taps[7][i]);
                Hadamard(taps, i);
            }
            for (var l = 0; l < Lines; l++)
            {
                var line = lines[l];
                var tap = taps[l];
                var input = (l & 1) == 0 ? left : right;
                var write = at[l];
                for (var i = 0; i < count; i++)
                {
                    var from = start + i - delay;
                    line[write] = tap[i] + (from >= 0 ? input[from] * 0.35f : 0);
                    write = write + 1 == line.Length ? 0 : write + 1;
                }
                at[l] = write;
            }
        }
    }

    // An orthonormal mix of the eight lines' values at one moment: energy is kept, so the decay is set by the line
    // gains alone.
    private static void Hadamard(float[][] taps, int i)
    {
        float a = taps[0][i],
            b = taps[1][i],
            c = taps[2][i],
            d = taps[3][i];
        float e = taps[4][i],
            f = taps[5][i],
            g = taps[6][i],
            h = taps[7][i];
        (a, b, c, d, e, f, g, h) = (a + b, a - b, c + d, c - d, e + f, e - f, g + h, g - h);
        (a, b, c, d, e, f, g, h) = (a + c, b + d, a - c, b - d, e + g, f + h, e - g, f - h);
        const float Scale = 0.35355339f; // 1 / sqrt(8)
        taps[0][i] = (a + e) * Scale;
        taps[1][i] = (b + f) * Scale;
        taps[2][i] = (c + g) * Scale;
        taps[3][i] = (d + h) * Scale;
        taps[4][i] = (a - e) * Scale;
        taps[5][i] = (b - f) * Scale;
        taps[6][i] = (c - g) * Scale;
        taps[7][i] = (d - h) * Scale;
    }
}
