namespace VRMorvane.Messenger;

/// <summary>The base of the row views; each kind of view shows its own rows.</summary>
public class MessengerViewContent : Component, IMessengerView
{
    public virtual void BindData(MessengerDataRow data) =>
        throw new NotImplementedException($"{GetType().Name} shows no chat row.");
}
