/*
 * Keys the notification switches in the settings record; default records switch every member on.
 */
namespace VRMorvane.Core;

public enum NotificationType
{
    Stamina = 0,
}
