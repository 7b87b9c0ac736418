namespace VRMorvane.Platform;

/// <summary>
/// The timings of the latest drawn frames. Measuring costs a GPU query a frame, so it starts only once somebody asks
/// with <see cref="Capture"/>; the GPU's answer arrives a few frames late, and a frame is kept only once it has both.
/// Frames that are not drawn have no timing.
/// </summary>
public sealed class FrameTimings
{
    public const int Capacity = 32;

    private readonly FrameTiming[] _ring = new FrameTiming[Capacity];
    private int _count;
    private int _next;

    public static FrameTimings Current => GameLoop.Current.Get<FrameTimings>();

    /// <summary>Whether the hosts measure their frames.</summary>
    public bool IsCapturing { get; private set; }

    /// <summary>Starts measuring, from the next drawn frame on.</summary>
    public void Capture() => IsCapturing = true;

    /// <summary>Copies up to <paramref name="into"/>'s length of the latest timings, newest first; returns how many.</summary>
    public int GetLatest(Span<FrameTiming> into)
    {
        var count = Math.Min(into.Length, _count);
        for (var i = 0; i < count; i++)
            into[i] = _ring[(_next - 1 - i + Capacity) % Capacity];
        return count;
    }

    internal void Record(FrameTiming timing)
    {
        _ring[_next] = timing;
        _next = (_next + 1) % Capacity;
        _count = Math.Min(_count + 1, Capacity);
    }
}
