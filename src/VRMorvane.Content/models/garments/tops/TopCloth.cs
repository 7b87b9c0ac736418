namespace VRMorvane.Content.Models;

/// <summary>The materials a top is made of: its cloth, painted with the design's marks, and plain trims such as cords.</summary>
internal static class TopCloth
{
    public static SurfaceMaterial Cloth(string name, ClothColour colour, float[] marks, bool ribbed)
    {
        var c = colour.Cloth;
        var line = new Color(c.R * 0.45f, c.G * 0.42f, c.B * 0.45f);
        // Cloth shades cool and a little soft, unlike skin's warm shade; a knit a little softer still.
        return new SurfaceMaterial(name, Color.White) { Texture = GarmentPaint.Paint(marks, c) }
            .Set("_ShadeColor", ribbed ? 0.84f : 0.8f, ribbed ? 0.83f : 0.8f, ribbed ? 0.9f : 0.88f)
            .Set("_RimColor", 1, 1, 1, ribbed ? 0.12f : 0.08f)
            .Outline(line);
    }

    /// <summary>A cord or tape: off-white on dark cloth, a shade darker than the cloth on light cloth.</summary>
    public static SurfaceMaterial Trim(string name, ClothColour colour)
    {
        var c = colour.Cloth;
        var light = (c.R + c.G + c.B) / 3 > 0.7f;
        var trim = light ? new Color(c.R * 0.8f, c.G * 0.8f, c.B * 0.82f) : Color.Hex(0xF1EEE6);
        return new SurfaceMaterial(name, trim).Set("_ShadeColor", 0.8f, 0.8f, 0.86f).Outline(Color.Hex(0x5A5650));
    }
}
