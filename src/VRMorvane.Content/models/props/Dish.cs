namespace VRMorvane.Content.Models;

/// <summary>
/// The dish he makes: an omelette over rice on a white plate with a blue rim, a heart of ketchup on it, a little
/// salad beside it. It stands on its plate's foot at the origin, lit as the living room lights it.
/// </summary>
internal static class Dish
{
    private static readonly Color Plate = Color.Hex(0xFBFAF7);
    private static readonly Color Rim = Color.Hex(0x9DB7D6);
    private static readonly Color Egg = Color.Hex(0xF6CD5A);
    private static readonly Color EggShade = Color.Hex(0xE9B445);
    private static readonly Color Ketchup = Color.Hex(0xD2413A);
    private static readonly Color Lettuce = Color.Hex(0x8CC26A);
    private static readonly Color Tomato = Color.Hex(0xE5574B);

    public static PlaceBuilder Build()
    {
        var place = new PlaceBuilder("dish", LivingRoom.Light);
        var dish = place.Add("dish");
        // The plate: a foot, a shallow well and a rim that rises out of it, then the blue line along its edge.
        dish.Rod(new(0, 0, 0), new(0, 0.008f, 0), 0.07f, Plate, 24);
        dish.Rod(new(0, 0.008f, 0), new(0, 0.014f, 0), 0.075f, 0.09f, Plate, 32);
        dish.Rod(new(0, 0.014f, 0), new(0, 0.024f, 0), 0.09f, 0.125f, Plate, 32);
        dish.Disc(new(0, 0.0245f, 0), 0.124f, Rim, 32);
        dish.Disc(new(0, 0.025f, 0), 0.112f, Plate, 32);
        // The omelette: a long rounded half-egg, shaded a little darker where it folds under.
        dish.Ball(
            new(-0.015f, 0.024f, 0),
            new(0.075f, 0.04f, 0.045f),
            Egg,
            6,
            18,
            lowest: 0,
            painted: p => p.Y < 0.034f ? EggShade : Egg
        );
        // A heart of ketchup drawn over its top: two round lobes and a point.
        dish.Ball(new(-0.028f, 0.0625f, -0.008f), new(0.013f, 0.003f, 0.011f), Ketchup, 3, 10, lowest: 0);
        dish.Ball(new(-0.028f, 0.0625f, 0.008f), new(0.013f, 0.003f, 0.011f), Ketchup, 3, 10, lowest: 0);
        dish.Ball(new(-0.008f, 0.0615f, 0), new(0.012f, 0.003f, 0.007f), Ketchup, 3, 10, lowest: 0);
        // The salad beside it: leaves and two halves of a small tomato.
        foreach (
            var (x, z, size) in new[] { (0.065f, -0.035f, 0.024f), (0.078f, -0.012f, 0.022f), (0.06f, -0.055f, 0.02f) }
        )
            dish.Ball(new(x, 0.03f, z), new(size, 0.011f, size * 0.8f), Lettuce, 3, 10, lowest: -0.3f);
        dish.Ball(new(0.052f, 0.035f, 0.03f), new(0.014f, 0.012f, 0.014f), Tomato, 4, 10, lowest: 0);
        dish.Ball(new(0.074f, 0.035f, 0.036f), new(0.013f, 0.011f, 0.013f), Tomato, 4, 10, lowest: 0);
        return place;
    }
}
