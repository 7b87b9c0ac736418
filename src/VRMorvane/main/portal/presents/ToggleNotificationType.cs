/*
 * Fixes the shared toggle base to NotificationType, adding nothing.
 */
using VRMorvane.Core;

namespace VRMorvane.Scenes.Main.Portal.Option;

public sealed class ToggleNotificationType : ToggleParameterBase<NotificationType>;
