using System.Runtime.CompilerServices;

namespace VRMorvane.Content.Audio;

/// <summary>
/// A gentle stereo chorus: each side is mixed with a copy of itself delayed by a slowly swinging amount, the two sides
/// swinging a quarter turn apart.
/// </summary>
internal sealed class Chorus
{
    /// <summary>Swings a second. A looping piece sets this so that a whole number of swings fit its loop.</summary>
    public double Rate { get; init; } = 0.3;

    public double Delay { get; init; } = 0.014;

    public double Depth { get; init; } = 0.003;

    public double Mix { get; init; } = 0.45;

    public void Process(Bus bus)
    {
        Process(bus.Left, 0);
        Process(bus.Right, 0.25);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Process(float[] channel, double offset)
    {
        var source = (float[])channel.Clone();
        var step = Rate / Synth.Rate;
        for (var i = 0; i < channel.Length; i++)
        {
            var delay = (Delay + Depth * Wave.Sin(offset + i * step)) * Synth.Rate;
            var read = i - delay;
            // Before the start there was silence: what a loop needs from there is folded in from its tail later.
            var delayed = 0f;
            if (read >= 0)
            {
                var whole = (int)read;
                var fraction = (float)(read - whole);
                delayed = source[whole] + (source[Math.Min(whole + 1, i)] - source[whole]) * fraction;
            }
            channel[i] = (float)(source[i] * (1 - Mix * 0.5) + delayed * Mix);
        }
    }
}
