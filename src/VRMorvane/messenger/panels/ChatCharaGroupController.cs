namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>One group tab of the chat list: his picture and the count of his new chats.</summary>
public sealed class ChatCharaGroupController : Component
{
    public required SceneObject _selectedImage { get; init; }
    public required Label _messageNumber { get; init; }
    public required Button _button { get; init; }
    public required Image _charaImage { get; init; }

    public Button GetButton() => _button;

    public SceneObject GetSelectImg() => _selectedImage;

    public void SetCharaImg(Sprite? picture) => _charaImage.Sprite = picture;

    /// <summary>The count's badge shows only while there is something new.</summary>
    public void SetMessageNumber(int num)
    {
        _messageNumber.Transform.Parent?.Object.Active = num > 0;
        _messageNumber.Text = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
