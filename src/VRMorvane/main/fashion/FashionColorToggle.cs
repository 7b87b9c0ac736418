namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>One colour chip of a shape: its toggle, the tinted swatch, and the mark of a chip without a colour.</summary>
public sealed class FashionColorToggle : Component
{
    public required Toggle toggle;
    public required Graphic colorImage;
    public required SceneObject lockImage;

    /// <summary>A colour id of -1 locks the chip; any other shows it, tinted, with the colour's icon when it has one.</summary>
    public void SetColor(int colorID, Color color, Texture? sprite)
    {
        var locked = colorID == -1;
        lockImage.Active = locked;
        if (!locked)
            Object.Active = true;
        colorImage.Color = color;
        if (colorImage is Image image)
            image.Sprite = sprite is null ? null : new Sprite(sprite);
    }
}
