namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>One part's button: the picture of what he wears there, or the part's icon when he wears nothing.</summary>
public sealed class FashionPartButton : Component
{
    public required Button button;
    public required SceneObject icon;
    public required Image thumbnail;

    public void SetThumbnail(Sprite? sprite)
    {
        thumbnail.Sprite = sprite;
        thumbnail.Object.Active = sprite is not null;
        icon.Active = sprite is null;
    }

    public void AddListener(Action action) => button.OnClick.AddListener(action);
}
