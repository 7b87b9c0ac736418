namespace VRMorvane.UI;

/// <summary>A picture that shows a loading indicator until it arrives.</summary>
public sealed class PartialLoadImage : Component
{
    public SceneObject? loadingObject;
    public Image? loadedImage;

    public void SetLoadedImage(Sprite? sprite)
    {
        loadedImage?.Sprite = sprite;
        loadingObject?.Active = sprite is null;
        loadedImage?.Object.Active = sprite is not null;
    }

    protected override void OnCreated() => SetLoadedImage(null);
}
