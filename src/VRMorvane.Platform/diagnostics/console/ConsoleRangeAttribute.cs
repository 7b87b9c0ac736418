namespace VRMorvane.Platform;

/// <summary>The range a numeric console option is held to, and the step its buttons move it by (0: 1, or 0.1 for a fraction).</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ConsoleRangeAttribute(double min, double max, double step = 0) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
    public double Step { get; } = step;
}
