namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>One row of the chat list: read mark, type, a new mark, the chat's title and what it follows.</summary>
public sealed class MessageListItemController : Component
{
    /// <summary>0 not read, 1 read.</summary>
    public required Sprite?[] _readIconSprites { get; init; }
    public required Image _readIconImage { get; init; }
    public required Sprite?[] _messageTypeSprites { get; init; }
    public required Image _messageTypeImage { get; init; }
    public required SceneObject _newIcon { get; init; }
    public required Label _messageTitle { get; init; }
    public required Label _storyTitle { get; init; }
    public required Button _selectButton { get; init; }

    public Button GetSelectButton() => _selectButton;

    public void SetDisplayData(bool isNew, bool isRead, int msgType, string msgTitleStr, string storyTitleStr)
    {
        _readIconImage.Sprite = _readIconSprites[isRead ? 1 : 0];
        _messageTypeImage.Sprite = _messageTypeSprites[msgType];
        _newIcon.Active = isNew;
        _messageTitle.Text = msgTitleStr;
        _storyTitle.Text = storyTitleStr;
    }
}
