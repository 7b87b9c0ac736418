namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>Published when the messenger's list closes, so that the main screen can go back home.</summary>
public sealed class MessengerEvent(MessengerEventType type)
{
    public MessengerEventType Type { get; } = type;
}
