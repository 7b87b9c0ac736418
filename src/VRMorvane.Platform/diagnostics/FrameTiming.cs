namespace VRMorvane.Platform;

/// <summary>What one drawn frame cost: the main thread's time for it, and the GPU's time for its commands, in milliseconds.</summary>
public readonly record struct FrameTiming(double CpuFrameTime, double GpuFrameTime);
