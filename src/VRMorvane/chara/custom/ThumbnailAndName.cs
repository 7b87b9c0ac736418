using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>An item's thumbnail with its display name; knows whether the asset controller must take the picture back.</summary>
public sealed class ThumbnailAndName(Texture? thumbnail, string name, bool isAAS)
{
    private Texture? _thumbnail = thumbnail;

    public Texture? thumbnail => _thumbnail;

    public string name { get; } = name;

    public bool isAAS { get; } = isAAS;

    public void ReleaseThumbnail()
    {
        if (_thumbnail is null)
            return;
        if (isAAS)
            AASController.ReleaseAsset(_thumbnail);
        _thumbnail = null;
    }
}
