namespace VRMorvane.Content.Audio;

/// <summary>
/// A seeded random stream (SplitMix64). Written out rather than borrowed so that a seed gives the same sound on every
/// runtime and machine.
/// </summary>
internal struct NoiseSource(ulong seed)
{
    private ulong _state = seed;

    public ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A value in [0, 1).</summary>
    public double Unit() => (Next() >> 11) * (1.0 / (1UL << 53));

    /// <summary>A value in [-1, 1).</summary>
    public float Bipolar() => (float)(Unit() * 2 - 1);

    public double Between(double low, double high) => low + (high - low) * Unit();

    /// <summary>A new stream for one part, so that adding notes to one part leaves the others' noise as it was.</summary>
    public static NoiseSource For(int seed, string part)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in part)
            hash = (hash ^ c) * 1099511628211UL;
        return new NoiseSource(hash ^ (ulong)(uint)seed * 0x9E3779B97F4A7C15UL);
    }
}
