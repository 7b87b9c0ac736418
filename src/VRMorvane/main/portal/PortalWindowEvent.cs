namespace VRMorvane.Scenes.Main.Portal;

/// <summary>A portal page has finished opening or closing; the window takes the next step from it.</summary>
public sealed record PortalWindowEvent(PortalWindowEventType m_EventType, PortalWindow.PortalContents m_ContentsType);
