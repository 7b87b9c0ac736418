/*
 * Advances game time once per frame and deals out the fixed steps it has room for. GameLoop calls
 * BeginFrame, then NextFixedStep until it returns false, which also turns DeltaTime back to the
 * frame's own value.
 */
namespace VRMorvane.Platform;

internal sealed class ClockState
{
    // After a stall the game slows down for a moment instead of jumping.
    private const double LongestFrame = 1.0 / 3;

    private double _fixedTime;
    private float _frameDelta;
    private bool _inFixedStep;

    public long FrameCount { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public float DeltaTime => _inFixedStep ? FixedStep : _frameDelta;
    public float TimeScale { get; set; } = 1;
    public float FixedStep { get; set; } = Clock.DefaultFixedStep;
    public double SceneStart { get; set; }

    public void BeginFrame(double seconds)
    {
        var scaled = Math.Min(seconds, LongestFrame) * TimeScale;
        FrameCount++;
        RealTime += seconds;
        RealDeltaTime = (float)seconds;
        Time += scaled;
        _frameDelta = (float)scaled;
    }

    public bool NextFixedStep()
    {
        // From a fixed time of 0, Time 0.05 and step 0.02 give two steps; the remaining 0.01
        // carries over.
        _inFixedStep = _fixedTime + FixedStep <= Time + Clock.Tolerance;
        if (_inFixedStep)
            _fixedTime += FixedStep;
        return _inFixedStep;
    }
}
