/*
 * Forwards game events to a service looked up in the game loop during initialization. Initialize
 * awaits the service's dependency check and only on success stores the service, sets the flag and
 * logs the app-open event. The reporting methods go through Ready first, so a call made before
 * that point is dropped, not queued. Accepted calls write a debug line, then hand the service a
 * name with its parameters.
 */
using CustomDebugLog;

namespace VRMorvane.Core;

/// <summary>
/// Screen views, content selections, user properties and breadcrumbs, sent to the <see cref="IAnalyticsService"/>
/// that the host provided. Until the service is ready, and for good when it never is, every call does nothing.
/// </summary>
public sealed class AnalyticsManager : Component, IGameManager
{
    public const string ManagerName = "AnalyticsManager";

    private IAnalyticsService? _service;

    public bool IsInitialized { get; private set; }

    public async Task Initialize()
    {
        Debug.Log("Initialize Start", ManagerName, Debug.AutoColor);
        // The lookup happens only here, so the host must provide the service before this runs; one
        // provided later goes unnoticed unless Initialize is called again.
        var service = GameLoop.Current.Find<IAnalyticsService>();
        var status = service is null
            ? AnalyticsStatus.Unavailable("no analytics service was provided")
            : await service.CheckAndFixDependenciesAsync();
        if (status.IsAvailable)
        {
            Debug.Log("Initialize Success", ManagerName, Debug.AutoColor);
            // Stored before the flag is raised, so that Ready never sees the flag set with no
            // service behind it.
            _service = service;
            IsInitialized = true;
            _service!.LogEvent(AnalyticsEvents.AppOpen, []);
        }
        else
            Debug.Log($"分析サービスの依存関係を解決できませんでした: {status}", ManagerName, "ERR");
        Debug.Log("Initialize End", ManagerName, Debug.AutoColor);
    }

    public Task OnInitializeComplete()
    {
        Debug.Log("InitializeComplete", ManagerName, Debug.AutoColor);
        return Task.CompletedTask;
    }

    public void Appearance(string name)
    {
        if (Ready() is not { } service)
            return;
        Debug.Log(name, ManagerName, Debug.AutoColor);
        service.LogEvent(AnalyticsEvents.ScreenView, [new(AnalyticsEvents.ScreenName, name)]);
    }

    public void SelectContent(string category, string contentID)
    {
        if (Ready() is not { } service)
            return;
        Debug.Log($"[select content]{category}_{contentID}", ManagerName, Debug.AutoColor);
        // The value 1 is an int, which AnalyticsFile writes as a JSON number; the category and id
        // become strings.
        service.LogEvent(
            AnalyticsEvents.SelectContent,
            [
                new(AnalyticsEvents.ContentType, category),
                new(AnalyticsEvents.ItemId, contentID),
                new(AnalyticsEvents.Value, 1),
            ]
        );
    }

    public void SetProperty(string name, string property)
    {
        if (Ready() is not { } service)
            return;
        Debug.Log($"[set property]{name}_{property}", ManagerName, Debug.AutoColor);
        service.SetUserProperty(name, property);
    }

    /// <summary>A breadcrumb of where the game was.</summary>
    public void DebugLog(string className, string methodName, string contentName)
    {
        if (Ready() is not { } service)
            return;
        Debug.Log(Object.Name, ManagerName, Debug.AutoColor);
        service.LogEvent(
            "Debug",
            [
                new(AnalyticsEvents.Source, className),
                new(AnalyticsEvents.Method, methodName),
                new(AnalyticsEvents.Content, contentName),
            ]
        );
    }

    /// <summary>
    /// Null until Initialize has succeeded, which callers take as the sign to return before logging
    /// anything, locally or to the service.
    /// </summary>
    private IAnalyticsService? Ready() => IsInitialized ? _service : null;
}
