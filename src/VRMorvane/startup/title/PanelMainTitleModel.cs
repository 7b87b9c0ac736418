using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>The title panel's model: nothing, and never bound.</summary>
public sealed class PanelMainTitleModel : PanelBaseModel;
