/*
 * Pairs a yes or no with a text, which ToString returns alone so that a log line shows just the
 * reason.
 */
namespace VRMorvane.Core;

/// <summary>What an analytics service's dependency check found.</summary>
public readonly record struct AnalyticsStatus(bool IsAvailable, string Description)
{
    public static AnalyticsStatus Available { get; } = new(true, "Available");

    public static AnalyticsStatus Unavailable(string description) => new(false, description);

    public override string ToString() => Description;
}
