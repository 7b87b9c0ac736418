using VRMorvane.Core;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The dressing-room panel's model; it carries nothing, since the page hands its data to the set-up.</summary>
public sealed class PanelFashionModel : PanelBaseModel;
