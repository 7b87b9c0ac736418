namespace VRMorvane.Scenes.Main.Communication;

/// <summary>A talk's balloon mark: bright while unread, faint once read.</summary>
public sealed class TalkIcon : Component
{
    public required Graphic _image { get; init; }
    public Color _unreadColor { get; init; } = Color.Bytes(249, 249, 251, 255);
    public Color _readColor { get; init; } = Color.Bytes(249, 249, 251, 51);

    public void Apply(bool read) => _image.Color = read ? _readColor : _unreadColor;
}
