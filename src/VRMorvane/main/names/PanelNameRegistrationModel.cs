using VRMorvane.Core;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The name page's model: it carries nothing, and nothing sends one.</summary>
public sealed class PanelNameRegistrationModel : PanelBaseModel;
