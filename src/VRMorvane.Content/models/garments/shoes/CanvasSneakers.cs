namespace VRMorvane.Content.Models;

/// <summary>Low-cut canvas sneakers: a rubber toe cap and foxing, laces through metal eyelets, a padded collar.</summary>
internal static class CanvasSneakers
{
    public static readonly ShoeDesign Design = new()
    {
        Key = "shoes_canvas_01",
        Shape = 1,
        Name = "ローカットスニーカー",
        Description = "ローカットスニーカー",
        Colours = [Outfit.White, Outfit.Black, TopPalette.Wine],
        ToeCap = true,
        Sole = Color.Hex(0xEDE6D8),
    };
}
