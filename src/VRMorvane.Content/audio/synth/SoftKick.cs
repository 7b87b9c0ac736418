namespace VRMorvane.Content.Audio;

/// <summary>A soft kick: a sine that falls from a low thump to a hum, with no click at the front.</summary>
internal sealed class SoftKick : Instrument
{
    protected override int Length(double frequency, int hold) => Synth.Rate * 3 / 10;

    protected override void Render(Span<float> into, double frequency, int hold, float velocity, ref NoiseSource noise)
    {
        double phase = 0;
        for (var i = 0; i < into.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            var hz = frequency + 70 * Math.Exp(-t / 0.03);
            phase += hz / Synth.Rate;
            var attack = Math.Min(1, t / 0.003);
            var tail = 1 - (double)i / into.Length;
            into[i] = (float)(Wave.Sin(phase) * Math.Exp(-t / 0.09) * attack * tail * velocity);
        }
    }
}
