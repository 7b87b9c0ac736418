using SkiaSharp;
using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

public sealed class BodySkinTextureTests
{
    [Fact]
    public void TheSkinAndMuscleMapsShareTheBodysLayout()
    {
        var body = new BodyBuilder();
        var surface = body.Build();
        using var skin = SKBitmap.Decode(surface.Model.Parts[0].Material.Texture);
        Assert.Equal((1024, 1024), (skin.Width, skin.Height));
        // Plain skin where no shade is painted: high on the trunk's back, away from the spine.
        Assert.Equal(new SKColor(255, 230, 214), skin.GetPixel(128, 460));

        var heights = BodySkinTextures.Heights(body.Pieces);
        using var smooth = SKBitmap.Decode(BodySkinTextures.NormalMap(heights, 0));
        Assert.All(smooth.Pixels, p => Assert.Equal(new SKColor(128, 128, 255), p));
        using var muscular = SKBitmap.Decode(BodySkinTextures.NormalMap(heights, 7));
        // Forms only on the trunk and arms (the upper half of the layout); the legs stay flat.
        var tilted = muscular
            .Pixels.Select((p, i) => (p, Row: i / 1024))
            .Where(static t => t.p != new SKColor(128, 128, 255))
            .ToList();
        Assert.True(tilted.Count > 20000, $"{tilted.Count}");
        Assert.All(tilted, t => Assert.True(t.Row < 512 && t.p.Blue > 170, $"{t.p} at row {t.Row}"));
    }
}
