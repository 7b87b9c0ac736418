namespace VRMorvane.Messenger;

/// <summary>Something that plays a built chat.</summary>
public interface IMessengerPlayer
{
    void BindData(MessengerScenarioData data);
}
