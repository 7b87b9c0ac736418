using VRMorvane.Core;

namespace VRMorvane.Scenes.Main.HomeIntroduction;

/// <summary>The morning scene needs nothing from its page.</summary>
public sealed class PanelHomeIntroductionModel : PanelBaseModel;
