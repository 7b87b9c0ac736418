/*
 * Turns a boyfriend's id into an index and uses it to pick one sprite per image and one colour per
 * graphic.
 */
namespace VRMorvane.VR;

/// <summary>Gives images and graphics the episode's boyfriend's picture and colour, one of four by his id.</summary>
public sealed class VRMorvanePersonalColor : Component
{
    public const int MORVANE_NUM = 4;

    public readonly record struct ChangeSpriteSet(Image image, Sprite?[] sprites);

    public readonly record struct ChangeGraphicColorSet(Graphic graphic, Color[] colors);

    public ChangeSpriteSet[] spriteSets { get; init; } = [];

    public required ChangeGraphicColorSet[] colorSets { get; init; }

    public void Change(int morvaneID)
    {
        // Ids count from 1: id 3 gives index 2, while 0 gives 0 and 9 gives 3.
        var index = Math.Clamp(morvaneID - 1, 0, MORVANE_NUM - 1);
        foreach (var (image, sprites) in spriteSets)
        {
            // A short list repeats its last sprite; an empty one leaves the image alone.
            if (sprites.Length > 0)
                image.Sprite = sprites[Math.Min(index, sprites.Length - 1)];
        }
        foreach (var (graphic, colors) in colorSets)
            graphic.Color = colors[Math.Min(index, colors.Length - 1)];
    }
}
