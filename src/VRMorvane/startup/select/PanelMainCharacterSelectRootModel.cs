/*
 * Supplies the model type argument of PanelMainCharacterSelectRoot, adding nothing to
 * PanelBaseModel.
 */
using VRMorvane.Core;

namespace VRMorvane.Startup.Select;

public sealed class PanelMainCharacterSelectRootModel : PanelBaseModel;
