namespace VRMorvane.Messenger;

/// <summary>Something that shows one chat row.</summary>
public interface IMessengerView
{
    void BindData(MessengerDataRow data);
}
