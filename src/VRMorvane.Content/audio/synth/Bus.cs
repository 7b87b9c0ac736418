using System.Runtime.CompilerServices;

namespace VRMorvane.Content.Audio;

/// <summary>A stereo track that parts are mixed into, one array per channel so that effects can run on each.</summary>
internal sealed class Bus(int length)
{
    public float[] Left { get; } = new float[length];

    public float[] Right { get; } = new float[length];

    public int Length => Left.Length;

    /// <summary>
    /// Adds a mono sound from moment <paramref name="at"/>, placed by equal-power panning (-1 left to 1 right). What runs
    /// past the end is dropped.
    /// </summary>
    public void Add(int at, ReadOnlySpan<float> mono, float gain, float pan)
    {
        var angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        var left = gain * MathF.Cos(angle);
        var right = gain * MathF.Sin(angle);
        var count = Math.Min(mono.Length, Length - at);
        for (var i = Math.Max(0, -at); i < count; i++)
        {
            Left[at + i] += mono[i] * left;
            Right[at + i] += mono[i] * right;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(Bus other, float gain)
    {
        for (var i = 0; i < Length; i++)
        {
            Left[i] += other.Left[i] * gain;
            Right[i] += other.Right[i] * gain;
        }
    }
}
