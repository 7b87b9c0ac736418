/*
 * Constants shared by the manager, which builds its events from them, and the file service, which
 * writes a user property as an event named by one; changing a value changes the names in recorded
 * data.
 */
namespace VRMorvane.Core;

/// <summary>The standard event and parameter names that analytics services share.</summary>
public static class AnalyticsEvents
{
    public const string AppOpen = "app_open";
    public const string ScreenView = "screen_view";
    public const string SelectContent = "select_content";
    public const string UserProperty = "user_property";

    public const string ScreenName = "screen_name";
    public const string ContentType = "content_type";
    public const string ItemId = "item_id";
    public const string Value = "value";
    public const string Source = "source";
    public const string Method = "method";
    public const string Content = "content";
}
