/*
 * Stands in for the analytics service in tests: it reports itself available at once, drops events
 * and keeps user properties, a later value replacing the earlier.
 */
using VRMorvane.Core;

namespace VRMorvane.Tests.Data;

/// <summary>Keeps the last value of every user property.</summary>
internal sealed class RecordingAnalytics : IAnalyticsService
{
    public Dictionary<string, string?> Properties { get; } = [];

    public Task<AnalyticsStatus> CheckAndFixDependenciesAsync() => Task.FromResult(AnalyticsStatus.Available);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) { }

    public void SetUserProperty(string name, string? value) => Properties[name] = value;
}
