namespace VRMorvane.Adv;

/// <summary>The loaded pictures of the stage as images show them; none stays none.</summary>
internal static class AdvSprites
{
    public static Sprite? Of(Texture? texture) => texture is null ? null : new Sprite(texture);
}
