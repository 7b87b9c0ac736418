namespace VRMorvane.Scenes.Main.Portal.Message;

/// <summary>Marks the message box's error panel, shown when a request fails; its button hides it again.</summary>
public sealed class MessageError : Component
{
    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
