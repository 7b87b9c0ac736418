/*
 * Fixes the shared toggle base to QualityType, adding nothing.
 */
using VRMorvane.Core;

namespace VRMorvane.Scenes.Main.Portal.Option;

public sealed class ToggleQualityType : ToggleParameterBase<QualityType>;
