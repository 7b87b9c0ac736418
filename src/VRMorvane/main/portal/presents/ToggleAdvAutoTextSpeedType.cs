/*
 * Fixes the shared toggle base to AdvAutoTextSpeedType, adding nothing.
 */
using VRMorvane.Core;

namespace VRMorvane.Scenes.Main.Portal.Option;

public sealed class ToggleAdvAutoTextSpeedType : ToggleParameterBase<AdvAutoTextSpeedType>;
