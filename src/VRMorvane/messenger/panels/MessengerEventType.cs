/*
 * Tells a MessengerEvent's receivers what happened; PanelMessengerRoot publishes OnClose after
 * closing its list.
 */
namespace VRMorvane.Scenes.Main.Messenger;

public enum MessengerEventType
{
    OnClose = 0,
}
