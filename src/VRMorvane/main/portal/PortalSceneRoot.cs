using VRMorvane.Scenes.MultiMain;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>The portal's own scene: two buttons that open the portal for the current boyfriend.</summary>
public sealed class PortalSceneRoot : Component
{
    public void OpenNews() => Open(PortalWindow.PortalContents.News);

    public void OpenMenu() => Open(PortalWindow.PortalContents.TopMenu);

    private static void Open(PortalWindow.PortalContents page) =>
        PortalWindow.Instance?.Open(page, MainSystemRoot.GetCurrentBFId());
}
