namespace VRMorvane.Content.Audio;

/// <summary>
/// A plucked string (Karplus-Strong): a burst of soft noise circulating in a delay as long as one period, averaged a
/// little on every pass so that it rings down warm.
/// </summary>
internal sealed class Pluck : Instrument
{
    /// <summary>How much of the string's energy is kept each period; nearer 1 rings longer.</summary>
    public double Sustain { get; init; } = 0.996;

    /// <summary>Cutoff of the pick's noise; lower is a softer pluck.</summary>
    public double Softness { get; init; } = 2500;

    public double Release { get; init; } = 0.12;

    public double MaxSeconds { get; init; } = 1.6;

    protected override int Length(double frequency, int hold) => (int)(MaxSeconds * Synth.Rate);

    protected override void Render(Span<float> into, double frequency, int hold, float velocity, ref NoiseSource noise)
    {
        var period = Synth.Rate / frequency;
        var size = (int)period + 2;
        var line = new double[size];
        var pick = new OnePole(Softness * (0.6 + 0.4 * velocity));
        for (var i = 0; i < size; i++)
            line[i] = pick.Process(noise.Bipolar());
        // Take out the burst's offset, which would otherwise sit in the string as a slow thump.
        var mean = line.Average();
        for (var i = 0; i < size; i++)
            line[i] -= mean;

        // A fractional delay by linear reading keeps the string in tune.
        var fraction = period - Math.Floor(period);
        var length = (int)Math.Floor(period);
        var write = 0;
        var previous = 0.0;
        var end = Math.Min(into.Length, hold + (int)(Release * Synth.Rate));
        var releaseFrom = Math.Min(hold, end);
        for (var i = 0; i < into.Length; i++)
        {
            var read = (write - length + size) % size;
            var before = (read - 1 + size) % size;
            var delayed = line[read] * (1 - fraction) + line[before] * fraction;
            var output = 0.5 * (delayed + previous) * Sustain;
            previous = delayed;
            line[write] = output;
            write = (write + 1) % size;
            var fade = i < releaseFrom ? 1 : Math.Max(0, 1 - (i - releaseFrom) / (Release * Synth.Rate));
            var tail = 1 - Math.Pow(i / (double)into.Length, 8);
            into[i] = (float)(output * velocity * fade * tail);
        }
    }
}
