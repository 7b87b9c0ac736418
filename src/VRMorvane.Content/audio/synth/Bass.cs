namespace VRMorvane.Content.Audio;

/// <summary>A round, quiet bass: a sine with a little of a filtered triangle for definition on small speakers.</summary>
internal sealed class Bass : Instrument
{
    public Envelope Envelope { get; init; } = new(0.01, 0.5, 0.55, 0.2);

    protected override int Length(double frequency, int hold) => Envelope.Length(hold);

    protected override void Render(Span<float> into, double frequency, int hold, float velocity, ref NoiseSource noise)
    {
        var step = frequency / Synth.Rate;
        var filter = new OnePole(frequency * 4);
        var level = Shape(Envelope, into.Length, hold);
        for (var i = 0; i < into.Length; i++)
        {
            var t = i * step;
            var tone = Wave.Sin(t) + 0.3 * filter.Process(Wave.Triangle(t * 2));
            into[i] = (float)(tone * level[i] * velocity);
        }
    }
}
