using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>The model of its panel: nothing, and never bound.</summary>
public sealed class PanelVersionUpdateModel : PanelBaseModel;
