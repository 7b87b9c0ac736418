using VRMorvane.Core;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The footer's model: it has nothing to show, and nothing sends one.</summary>
public sealed class PanelFooterModel : PanelBaseModel;
