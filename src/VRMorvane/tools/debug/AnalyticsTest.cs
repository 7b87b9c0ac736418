/*
 * Runs once at start: Send awaits the dependency check, logs its status and sends two events if
 * the service is available. CrashReportTester shares CheckDependencies to decide when its key may
 * act.
 */
using VRMorvane.Core;

namespace VRMorvane.Tools.Debug;

/// <summary>Sends the analytics service's standard app-open and join-group events once it answers.</summary>
public sealed class AnalyticsTest : Component
{
    public const string JoinGroup = "join_group";
    public const string GroupId = "group_id";

    /// <summary>
    /// A missing service becomes an unavailable status, so callers test one value and need no null
    /// check.
    /// </summary>
    public static async Task<AnalyticsStatus> CheckDependencies() =>
        GameLoop.Current.Find<IAnalyticsService>() is { } service
            ? await service.CheckAndFixDependenciesAsync()
            : AnalyticsStatus.Unavailable("no analytics service was provided");

    protected override void OnStarted() => Send().Forget();

    private static async Task Send()
    {
        var status = await CheckDependencies();
        SystemLog.Info($"Analytics: {status}");
        // The service is looked up again, since the check returns only a status.
        if (!status.IsAvailable || GameLoop.Current.Find<IAnalyticsService>() is not { } service)
        {
            SystemLog.Error($"Could not resolve all analytics dependencies: {status}");
            return;
        }
        SystemLog.Info("Log: AppOpen");
        service.LogEvent(AnalyticsEvents.AppOpen, []);
        service.LogEvent(JoinGroup, [new(GroupId, "Test")]);
    }
}
