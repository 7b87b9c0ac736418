namespace VRMorvane.Core;

/// <summary>Where analytics go. The host provides one to the game loop; with none, analytics stay silent.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks, and repairs where it can, what the service needs before it takes events.</summary>
    Task<AnalyticsStatus> CheckAndFixDependenciesAsync();

    /// <summary>Values are integers or texts.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string? value);
}
