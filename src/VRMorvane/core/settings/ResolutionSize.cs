namespace VRMorvane.Core;

/// <summary>A render size in whole pixels.</summary>
public readonly record struct ResolutionSize(int x, int y)
{
    public static ResolutionSize Min(ResolutionSize a, ResolutionSize b) => new(Math.Min(a.x, b.x), Math.Min(a.y, b.y));
}
