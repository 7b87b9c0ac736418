/*
 * Tells a page opening in the portal window from one closing.
 */
namespace VRMorvane.Scenes.Main.Portal;

public enum PortalWindowEventType
{
    OpenPage = 0,
    ClosePage = 1,
}
