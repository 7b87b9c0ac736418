namespace VRMorvane.Messenger;

/// <summary>A chat script file as written: its rows in play order.</summary>
public sealed class MessengerJsonData
{
    public List<MessengerJsonOneData> MessageData = [];
}
