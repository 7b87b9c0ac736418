using VRMorvane.Core;

namespace VRMorvane.Serverless;

/// <summary>User properties from the save store and the local server, sent through the registry's analytics manager.</summary>
internal static class ServerlessAnalytics
{
    public static void SetProperty(string name, string value) =>
        Conductor.Manager<AnalyticsManager>().SetProperty(name, value);
}
