namespace VRMorvane.Content.Audio;

/// <summary>
/// Halves a clip's sample rate behind a windowed-sinc low-pass, to keep the story's many sounds small. A loop is
/// filtered round its end, so it stays seamless; a one-shot is filtered as if silent outside it.
/// </summary>
internal static class HalfRate
{
    private const int Taps = 48;

    private static readonly float[] Kernel = MakeKernel();

    public static AudioClip Loop(AudioClip clip) => Halve(clip, wrap: true);

    public static AudioClip Once(AudioClip clip) => Halve(clip, wrap: false);

    private static AudioClip Halve(AudioClip clip, bool wrap)
    {
        var channels = clip.Channels;
        var frames = clip.Samples;
        var source = new float[frames * channels];
        clip.GetData(source, 0);
        var half = frames / 2;
        var result = new float[half * channels];
        for (var i = 0; i < half; i++)
        for (var c = 0; c < channels; c++)
        {
            double sum = 0;
            for (var k = -Taps; k <= Taps; k++)
            {
                var at = 2 * i + k;
                if (wrap)
                    at = ((at % frames) + frames) % frames;
                else if (at < 0 || at >= frames)
                    continue;
                sum += source[at * channels + c] * Kernel[k + Taps];
            }
            result[i * channels + c] = (float)sum;
        }
        return AudioClip.Create(clip.Name, result, channels, clip.SampleRate / 2);
    }

    // A low-pass just under the new rate's Nyquist frequency (0.225 of the old rate), Blackman-windowed.
    private static float[] MakeKernel()
    {
        var kernel = new float[2 * Taps + 1];
        const double cutoff = 0.225;
        double total = 0;
        for (var k = -Taps; k <= Taps; k++)
        {
            var x = k == 0 ? 2 * cutoff : Math.Sin(2 * Math.PI * cutoff * k) / (Math.PI * k);
            var n = (k + Taps) / (2.0 * Taps);
            var window = 0.42 - 0.5 * Math.Cos(2 * Math.PI * n) + 0.08 * Math.Cos(4 * Math.PI * n);
            kernel[k + Taps] = (float)(x * window);
            total += x * window;
        }
        for (var i = 0; i < kernel.Length; i++)
            kernel[i] /= (float)total;
        return kernel;
    }
}
