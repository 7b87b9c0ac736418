namespace VRMorvane.Content.Audio;

/// <summary>A shaker: a breath of high noise through a band-pass, swelling in for a few milliseconds.</summary>
internal sealed class Shaker : Instrument
{
    protected override int Length(double frequency, int hold) => Synth.Rate / 8;

    protected override void Render(Span<float> into, double frequency, int hold, float velocity, ref NoiseSource noise)
    {
        var filter = new StateVariableFilter(frequency, 1.2);
        for (var i = 0; i < into.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            filter.Process(noise.Bipolar());
            var swell = Math.Min(1, t / 0.012);
            var tail = 1 - (double)i / into.Length;
            into[i] = (float)(filter.Band * swell * Math.Exp(-t / 0.035) * tail * velocity);
        }
    }
}
