namespace VRMorvane.Platform;

/// <summary>
/// Keeps interleaved stereo under <see cref="Ceiling"/> by turning it down just before a peak and back up slowly after.
/// It looks ahead by a short delay, so that the turn is a ramp and the wave keeps its shape rather than being clipped.
/// </summary>
internal sealed class PeakLimiter
{
    public const float Ceiling = 0.9f;

    private readonly float[] _delayed;
    private readonly float[] _needed;
    private readonly float[] _gains;
    private readonly float _release;
    private int _delayAt;
    private int _neededAt;
    private float _gain = 1;
    private double _gainSum;

    public PeakLimiter(int sampleRate)
    {
        Latency = Math.Max(1, sampleRate * 3 / 2000);
        _delayed = new float[2 * Latency];
        // A peak must be in sight of every gain that the ramp towards it averages: one more than the ramp is long.
        _needed = [.. Enumerable.Repeat(1f, Latency + 1)];
        _gains = [.. Enumerable.Repeat(1f, Latency)];
        _gainSum = Latency;
        _release = 1 - MathF.Exp(-1 / (0.1f * sampleRate));
    }

    /// <summary>How many moments late the sound comes out.</summary>
    public int Latency { get; }

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var left = float.IsFinite(stereo[i]) ? stereo[i] : 0;
            var right = float.IsFinite(stereo[i + 1]) ? stereo[i + 1] : 0;
            var peak = Math.Max(Math.Abs(left), Math.Abs(right));
            _needed[_neededAt] = peak > Ceiling ? Ceiling / peak : 1;
            _neededAt = (_neededAt + 1) % _needed.Length;

            var lowest = 1f;
            foreach (var needed in _needed)
                lowest = Math.Min(lowest, needed);
            _gain = lowest < _gain ? lowest : _gain + (lowest - _gain) * _release;
            _gainSum += _gain - _gains[_delayAt];
            _gains[_delayAt] = _gain;
            var gain = (float)Math.Min(1, _gainSum / Latency);

            stereo[i] = _delayed[2 * _delayAt] * gain;
            stereo[i + 1] = _delayed[2 * _delayAt + 1] * gain;
            _delayed[2 * _delayAt] = left;
            _delayed[2 * _delayAt + 1] = right;
            _delayAt = (_delayAt + 1) % Latency;
            // A running sum drifts: once a turn it is added up afresh.
            if (_delayAt == 0)
                _gainSum = _gains.Sum(static value => (double)value);
        }
    }
}
