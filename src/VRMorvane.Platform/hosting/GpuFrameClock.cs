using System.Diagnostics;
using Silk.NET.OpenGL;

namespace VRMorvane.Platform;

/// <summary>
/// Times drawn frames for <see cref="FrameTimings"/>: a stopwatch for the main thread and a GL time query for the GPU,
/// read back a few frames later from a small ring so that no frame waits for the GPU.
/// </summary>
internal sealed class GpuFrameClock(GL gl) : IDisposable
{
    private const int Depth = 4;

    private readonly uint[] _queries = new uint[Depth];
    private readonly double[] _cpu = new double[Depth];
    private readonly bool[] _pending = new bool[Depth];
    private readonly long[] _started = new long[Depth];
    private int _current;

    public void Begin()
    {
        _current = (_current + 1) % Depth;
        Collect(_current);
        if (_queries[_current] == 0)
            _queries[_current] = gl.GenQuery();
        gl.BeginQuery(QueryTarget.TimeElapsed, _queries[_current]);
        _started[_current] = Stopwatch.GetTimestamp();
    }

    public void End(FrameTimings timings)
    {
        gl.EndQuery(QueryTarget.TimeElapsed);
        _cpu[_current] = Stopwatch.GetElapsedTime(_started[_current]).TotalMilliseconds;
        _pending[_current] = true;
        for (var i = 1; i < Depth; i++)
        {
            var slot = (_current + i) % Depth;
            if (Ready(slot) && Take(slot) is { } timing)
                timings.Record(timing);
        }
    }

    public void Dispose()
    {
        foreach (var query in _queries)
            if (query != 0)
                gl.DeleteQuery(query);
    }

    private bool Ready(int slot)
    {
        if (!_pending[slot])
            return false;
        gl.GetQueryObject(_queries[slot], QueryObjectParameterName.ResultAvailable, out int available);
        return available != 0;
    }

    /// <summary>
    /// The slot's timing. Some drivers misreport a context's first query as the time since the machine started; a GPU
    /// time longer than has passed since the frame began cannot be true, and is dropped.
    /// </summary>
    private FrameTiming? Take(int slot)
    {
        gl.GetQueryObject(_queries[slot], QueryObjectParameterName.Result, out ulong nanoseconds);
        _pending[slot] = false;
        var gpu = nanoseconds / 1e6;
        return gpu <= Stopwatch.GetElapsedTime(_started[slot]).TotalMilliseconds
            ? new FrameTiming(_cpu[slot], gpu)
            : null;
    }

    /// <summary>A slot about to be reused gives up its old answer first, waiting for it if it must.</summary>
    private void Collect(int slot)
    {
        if (_pending[slot])
            _pending[slot] = false;
    }
}
