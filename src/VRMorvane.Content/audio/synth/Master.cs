namespace VRMorvane.Content.Audio;

/// <summary>The last steps of a sound: folding a loop's tail into its start, setting its level and limiting its peaks.</summary>
internal static class Master
{
    /// <summary>
    /// Makes a seamless loop of the first <see cref="Mixdown.Length"/> samples: what rang on past the end (release and
    /// room) is added onto the start, exactly as it would sound on the second time round.
    /// </summary>
    public static AudioClip Loop(string name, Mixdown mix, double rms, double ceiling)
    {
        var sum = mix.Sum();
        if (mix.Tail > mix.Length)
            throw new InvalidOperationException("A loop's tail cannot be longer than the loop.");
        for (var i = 0; i < mix.Tail; i++)
        {
            sum.Left[i] += sum.Left[mix.Length + i];
            sum.Right[i] += sum.Right[mix.Length + i];
        }
        Scale(sum, mix.Length, rms);
        LoopLimiter.Process(sum, mix.Length, Synth.Gain(ceiling), loop: true);
        return Clip(name, sum, mix.Length, stereo: true);
    }

    /// <summary>
    /// A sound heard once: set to a peak level (or an RMS one, if given), kept under the ceiling, cut where it has died
    /// away and faded at both ends so that it starts and stops without a click.
    /// </summary>
    public static AudioClip Once(string name, Mixdown mix, double peak, bool stereo, double? rms = null)
    {
        var sum = mix.Sum();
        var length = Audible(sum);
        if (rms is { } level)
            Scale(sum, length, level);
        else
        {
            var highest = Math.Max(Levels.Peak(sum.Left.AsSpan(0, length)), Levels.Peak(sum.Right.AsSpan(0, length)));
            Multiply(sum, length, Synth.Gain(peak - highest));
        }
        LoopLimiter.Process(sum, length, Synth.Gain(peak), loop: false);
        Fade(sum, length, (int)(0.002 * Synth.Rate), (int)(0.01 * Synth.Rate));
        return Clip(name, sum, length, stereo);
    }

    private static void Scale(Bus bus, int length, double rms)
    {
        double energy = 0;
        for (var i = 0; i < length; i++)
            energy += (double)bus.Left[i] * bus.Left[i] + (double)bus.Right[i] * bus.Right[i];
        var now = Levels.Decibels(Math.Sqrt(energy / (2.0 * length)));
        Multiply(bus, length, Synth.Gain(rms - now));
    }

    private static void Multiply(Bus bus, int length, double gain)
    {
        for (var i = 0; i < length; i++)
        {
            bus.Left[i] *= (float)gain;
            bus.Right[i] *= (float)gain;
        }
    }

    // Where the sound has fallen 60 dB below its loudest moment, and stays there.
    private static int Audible(Bus bus)
    {
        float peak = 0;
        for (var i = 0; i < bus.Length; i++)
            peak = Math.Max(peak, Math.Max(Math.Abs(bus.Left[i]), Math.Abs(bus.Right[i])));
        var floor = peak * 1e-3f;
        var end = bus.Length;
        while (end > 1 && Math.Abs(bus.Left[end - 1]) < floor && Math.Abs(bus.Right[end - 1]) < floor)
            end--;
        return end;
    }

    private static void Fade(Bus bus, int length, int fadeIn, int fadeOut)
    {
        for (var i = 0; i < Math.Min(fadeIn, length); i++)
        {
            var gain = (float)i / fadeIn;
            bus.Left[i] *= gain;
            bus.Right[i] *= gain;
        }
        for (var i = 0; i < Math.Min(fadeOut, length); i++)
        {
            var gain = (float)i / fadeOut;
            bus.Left[length - 1 - i] *= gain;
            bus.Right[length - 1 - i] *= gain;
        }
    }

    private static AudioClip Clip(string name, Bus bus, int length, bool stereo)
    {
        var data = new float[stereo ? 2 * length : length];
        for (var i = 0; i < length; i++)
        {
            if (stereo)
            {
                data[2 * i] = bus.Left[i];
                data[2 * i + 1] = bus.Right[i];
            }
            else
                data[i] = (bus.Left[i] + bus.Right[i]) * 0.5f;
        }
        return AudioClip.Create(name, data, stereo ? 2 : 1, Synth.Rate);
    }
}
