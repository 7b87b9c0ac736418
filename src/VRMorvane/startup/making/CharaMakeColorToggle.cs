namespace VRMorvane.Scenes.CharaMake;

/// <summary>One colour chip: its toggle, the tinted face, and the mark of a chip that has no colour.</summary>
public sealed class CharaMakeColorToggle : Component
{
    public required Toggle toggle;
    public required Graphic colorImage;
    public required SceneObject lockImage;

    /// <summary>A sprite only replaces a picture's own when the chip's face is a picture and one is given.</summary>
    public void SetColor(Color color, Texture? sprite)
    {
        lockImage.Active = false;
        toggle.Object.Active = true;
        colorImage.Color = color;
        if (colorImage is Image image && sprite is not null)
            image.Sprite = new Sprite(sprite);
    }

    public void LockColor()
    {
        lockImage.Active = true;
        toggle.Object.Active = false;
        colorImage.Color = Color.Clear;
    }
}
