namespace VRMorvane.Scenes.Main.Portal;

/// <summary>The portal's menu page. Its tiles are bound to the header in the layout; it has no behaviour of its own.</summary>
public sealed class PortalPageTop : PortalPageBase;
