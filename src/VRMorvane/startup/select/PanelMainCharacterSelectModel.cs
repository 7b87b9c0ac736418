/*
 * Adds no members to PanelBaseModel; serves only as a distinct model type.
 */
using VRMorvane.Core;

namespace VRMorvane.Startup.Select;

public sealed class PanelMainCharacterSelectModel : PanelBaseModel;
