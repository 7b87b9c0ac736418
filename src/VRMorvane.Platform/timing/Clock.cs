namespace VRMorvane.Platform;

/// <summary>Game time, in seconds. It stands still within a frame.</summary>
public static class Clock
{
    /// <summary>The fixed step a run starts with.</summary>
    public const float DefaultFixedStep = 0.02f;

    /// <summary>Lets thirty frames of a thirtieth count as a second, whatever the rounding.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>Scaled time since the last frame, or <see cref="FixedStep"/> inside a fixed step.</summary>
    public static float DeltaTime => State.DeltaTime;

    public static float RealDeltaTime => State.RealDeltaTime;

    /// <summary>Scaled time since the game started.</summary>
    public static double Time => State.Time;

    /// <summary>Unscaled time since the game started.</summary>
    public static double RealTime => State.RealTime;

    /// <summary>Scaled time since the last single-scene load. Additive loads do not reset it.</summary>
    public static float SceneTime => (float)(State.Time - State.SceneStart);

    public static long FrameCount => State.FrameCount;

    /// <summary>Game time between fixed steps; a scene may set it, and it stays until something sets it again.</summary>
    public static float FixedStep
    {
        get => State.FixedStep;
        set => State.FixedStep = float.IsFinite(value) && value > 0 ? value : DefaultFixedStep;
    }

    public static float TimeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = float.IsFinite(value) ? Math.Max(0, value) : 1;
    }

    /// <summary>The local date and time. Provide a <see cref="TimeProvider"/> to the loop to set it.</summary>
    public static DateTime Now => Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    private static TimeProvider Calendar => GameLoop.CurrentOrNull?.Find<TimeProvider>() ?? TimeProvider.System;

    private static ClockState State => GameLoop.Current.Time;
}
