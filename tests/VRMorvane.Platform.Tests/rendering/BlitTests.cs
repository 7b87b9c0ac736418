/*
 * Tests drawing from textures into render targets, and what textures keep in memory and on the
 * device. Most tests go through Mix, which blits a main picture and an optional layer with the
 * MixTexture shader into a 4 by 4 target and reads it back. Pass 0 is used as a plain copy, and
 * passes 1 to 4 blend the layer. Others follow a texture's pixels and its upload separately, since
 * either may be let go and made again.
 */
namespace VRMorvane.Platform.Tests.Rendering;

public sealed class BlitTests
{
    private static readonly Color Half = Color.Bytes(128, 128, 128);

    /// <summary>Each pass over a base of (200, 100, 50), with a layer of the given colour and tint.</summary>
    [GlTheory]
    [InlineData(1, 0, 0, 255, 128, 255, 255, 255, 100, 50, 153)] // normal: half-way to blue
    [InlineData(2, 20, 40, 60, 255, 255, 255, 255, 220, 140, 110)] // add
    [InlineData(3, 128, 128, 128, 255, 255, 255, 255, 100, 50, 25)] // multiply
    [InlineData(4, 128, 128, 128, 255, 255, 255, 255, 200, 100, 50)] // a grey shift changes nothing
    [InlineData(4, 255, 128, 0, 255, 128, 128, 128, 255, 100, 25)] // the tint scales the shift, held to 0..1
    public void PassesMixAsStored(int pass, int r, int g, int b, int a, int tr, int tg, int tb, int er, int eg, int eb)
    {
        using var scene = new RenderScene();
        var tint = Color.Bytes((byte)tr, (byte)tg, (byte)tb);
        using var result = Mix(
            Texture2D.Solid(Color.Bytes(200, 100, 50), 4),
            Texture2D.Solid(Color.Bytes((byte)r, (byte)g, (byte)b, (byte)a), 4),
            tint,
            pass
        );
        // The base and layer are flat colours, so one pixel stands for the whole picture.
        var pixel = result.GetPixel(1, 1).ToSkia();
        Assert.InRange(pixel.Red, er - 2, er + 2);
        Assert.InRange(pixel.Green, eg - 2, eg + 2);
        // Two steps either way leave room for rounding. In the first row blue is 50 + (255 - 50) *
        // 128 / 255, about 153.
        Assert.InRange(pixel.Blue, eb - 2, eb + 2);
        // The result stays opaque even where the layer's own alpha is 128.
        Assert.Equal(255, pixel.Alpha);
    }

    [GlFact]
    public void ALayerWithoutAPictureLeavesTheStackAsItWas()
    {
        using var scene = new RenderScene();
        for (var pass = 1; pass < 5; pass++)
        {
            // The grey tint would darken or shift the base if a pass used it without a layer, so
            // the comparison below is exact.
            using var result = Mix(Texture2D.Solid(Color.Bytes(200, 100, 50), 4), null, Half, pass);
            Assert.Equal(Color.Bytes(200, 100, 50), result.GetPixel(2, 2));
        }
    }

    [GlFact]
    public void ReadBackAndFilesKeepRowsAndAlpha()
    {
        using var scene = new RenderScene();
        var source = new Texture2D(2, 2);
        // Two different colours in opposite corners show a flip of rows or of columns.
        source.SetPixel(0, 0, Color.Bytes(255, 0, 0)); // bottom left
        source.SetPixel(1, 1, Color.Bytes(0, 0, 255, 128)); // top right
        using var target = new RenderTexture(2, 2, depth: false);
        var material = new Material("Custom/Texture/MixTexture");
        material.SetTexture("_MainTex", source);
        Assert.True(Graphics.Blit(target, material, 0, Color.Black));
        using var read = target.ReadTexture2D();
        Assert.Equal(Color.Bytes(255, 0, 0), read.GetPixel(0, 0));
        // Alpha 128 comes back with full blue, so the copy neither blends the pixel over the clear
        // colour nor leaves it premultiplied.
        Assert.Equal(Color.Bytes(0, 0, 255, 128), read.GetPixel(1, 1));

        using var decoded = Texture2D.Decode(read.EncodeToPNG());
        // PNG has to return each pixel, including the two that were not set above.
        Assert.Equal(read.Pixels.ToArray(), decoded.Pixels.ToArray());
        var tga = read.EncodeToTGA();
        // Byte 2 of a TGA header is the image type, 2 being uncompressed true colour. Bytes 12 and
        // 14 are the low bytes of width and height, 16 is the bits per pixel, and the pixels start
        // after 18 bytes.
        Assert.Equal([0, 0, 2], tga[..3]);
        Assert.Equal((2, 2, 32), (tga[12], tga[14], tga[16]));
        // Bottom-left pixel first, blue green red alpha.
        Assert.Equal([0, 0, 255, 255], tga[18..22]);
    }

    [GlFact]
    public void APictureForDrawingLetsItsPixelsGoOnceUploadedAndKeepsWhatCallersChange()
    {
        using var scene = new RenderScene();
        var file = Texture2D.Solid(Color.Bytes(40, 160, 90), 4).EncodeToPNG();
        using var picture = Texture2D.DecodeForDrawing(file, "picture");
        using var drawn = Mix(picture, null, Color.White, 0);
        // Drawing uploaded the picture, after which the copy in memory is dropped.
        Assert.False(picture.HoldsPixels);
        Assert.Equal(Color.Bytes(40, 160, 90), drawn.GetPixel(1, 1));
        // Read from its file again, and drawn again after its sampling changes.
        Assert.Equal(Color.Bytes(40, 160, 90), picture.GetPixel(3, 3));
        picture.Filter = FilterMode.Point;
        using var again = Mix(picture, null, Color.White, 0);
        Assert.Equal(Color.Bytes(40, 160, 90), again.GetPixel(2, 2));

        // Once a caller changes the pixels they are its own: an upload neither drops nor undoes them.
        picture.SetPixel(0, 0, Color.Bytes(255, 0, 0));
        picture.Apply();
        using var changed = Mix(picture, null, Color.White, 0);
        // Drawing alone dropped the pixels earlier; after SetPixel the same draw must keep them,
        // because the file no longer matches.
        Assert.True(picture.HoldsPixels);
        Assert.Equal(Color.Bytes(255, 0, 0), changed.GetPixel(0, 0));
        Assert.Equal(Color.Bytes(255, 0, 0), picture.GetPixel(0, 0));
    }

    [GlFact]
    public void APictureForDrawingUploadsAndReadsItsRowsAsDecoded()
    {
        using var scene = new RenderScene();
        // Four rows of a colour each, so that a row turned the wrong way shows.
        using var source = new Texture2D(4, 4);
        // Red grows by 60 a row and green by 40 a column, so the sixteen pixels all differ: (3, 2)
        // is (120, 120, 200).
        for (var y = 0; y < 4; y++)
        for (var x = 0; x < 4; x++)
            source.SetPixel(x, y, Color.Bytes((byte)(60 * y), (byte)(40 * x), 200));
        var file = source.EncodeToPNG();
        using var drawing = Texture2D.DecodeForDrawing(file);
        // The same bytes are decoded twice to cover both orders: one picture is uploaded before it
        // is read, the other read before it is uploaded.
        using var read = Texture2D.DecodeForDrawing(file);
        using var drawn = Mix(drawing, null, Color.White, 0);
        // Source and target are both 4 by 4, so each texel falls on one pixel and the arrays can
        // be compared whole.
        Assert.Equal(source.Pixels.ToArray(), drawn.Pixels.ToArray());
        // Read before any upload, then drawn from what was read.
        Assert.Equal(source.Pixels.ToArray(), read.Pixels.ToArray());
        using var fromRead = Mix(read, null, Color.White, 0);
        Assert.Equal(source.Pixels.ToArray(), fromRead.Pixels.ToArray());
    }

    [GlFact]
    public void APictureForDrawingLetsItsUploadGoAndIsUploadedAgainWhenDrawn()
    {
        using var scene = new RenderScene();
        var device = GraphicsDevice.Current!;
        using var picture = Texture2D.DecodeForDrawing(Texture2D.Solid(Color.Bytes(40, 160, 90), 4).EncodeToPNG());
        using var made = Texture2D.Solid(Color.Bytes(10, 20, 30), 4);
        // Both pictures are uploaded by this draw, and the result is dropped at once.
        using (Mix(picture, made, Color.White, 0)) { }
        // The count is taken after a first draw, so what the device creates once for blitting is
        // already in it and only uploads move it.
        var live = device.LiveObjects;
        Assert.True(picture.ReleaseUpload());
        Assert.Equal(live - 1, device.LiveObjects);
        // A picture whose pixels are its callers' has no file to come back from: its upload stays.
        Assert.False(made.ReleaseUpload());
        Assert.Equal(live - 1, device.LiveObjects);
        using var again = Mix(picture, null, Color.White, 0);
        Assert.Equal(Color.Bytes(40, 160, 90), again.GetPixel(1, 1));
        // Only the released picture had to be uploaded again, which brings the count back to where
        // it was.
        Assert.Equal(live, device.LiveObjects);
    }

    [Fact]
    public void WithoutADeviceNothingIsDrawn()
    {
        using var loop = new TestLoop();
        using var target = new RenderTexture(2, 2);
        // Pass 4 is the highest there is: without a device it returns false, while pass 5 throws,
        // so the range is checked even when nothing can be drawn.
        Assert.False(Graphics.Blit(target, new Material("Custom/Texture/MixTexture"), 4));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            Graphics.Blit(target, new Material("Custom/Texture/MixTexture"), 5)
        );
        Assert.False(target.HasContent);
    }

    [GlFact]
    public void APictureOfOneColourTakesOneTexelOnTheDeviceAndSamplesAsBefore()
    {
        using var scene = new RenderScene();
        var flat = Texture2D.Solid(Color.Bytes(128, 128, 255), 64);
        flat.Filter = FilterMode.Trilinear;
        var marked = Texture2D.Solid(Color.Bytes(128, 128, 255), 64);
        // One corner pixel differs by a single step of green, the smallest difference that must
        // still prevent the reduction to one texel.
        marked.SetPixel(63, 0, Color.Bytes(128, 129, 255));
        marked.Apply();
        Assert.Equal(1, DeviceWidth(scene, flat));
        Assert.Equal(64, DeviceWidth(scene, marked));

        using var drawn = Mix(Texture2D.Solid(Color.Bytes(200, 100, 50), 4), flat, Color.White, 1);
        // An opaque layer with a white tint replaces the base in pass 1, so the exact colour shows
        // that one texel samples like the full picture.
        Assert.Equal(Color.Bytes(128, 128, 255), drawn.GetPixel(1, 1));

        // Painted over, it takes its full size again.
        flat.SetPixel(0, 0, Color.Black);
        flat.Apply();
        Assert.Equal(64, DeviceWidth(scene, flat));
    }

    [GlFact]
    public void ATrilinearTargetHasItsSmallerLevelsFromTheStartAndSamplesThemSmall()
    {
        using var scene = new RenderScene();
        // The width is even, so i % 2 follows the column, giving vertical stripes one pixel wide.
        var stripes = new Texture2D(64, 64);
        for (var i = 0; i < 64 * 64; i++)
            stripes.SetPixel(i % 64, i / 64, i % 2 == 0 ? Color.Bytes(255, 0, 0) : Color.Bytes(0, 0, 255));
        stripes.Apply();
        using var target = new RenderTexture(64, 64, depth: false) { Filter = FilterMode.Trilinear };
        var copy = new Material("Custom/Texture/MixTexture");
        copy.SetTexture("_MainTex", stripes);
        Assert.True(Graphics.Blit(target, copy, 0));
        var gpu = target.Target(scene.Device, 1);
        var (color, generation) = (gpu.Color, gpu.Generation);
        // Six halvings take 64 to 1, so level 6 is the last; it must exist before anything has
        // sampled the target.
        Assert.Equal(1, LevelWidth(scene, color, 6));

        // A filter changed afterwards keeps the target and what it holds.
        target.Filter = FilterMode.Bilinear;
        Assert.Same(gpu, target.Target(scene.Device, 1));
        Assert.Equal(generation, gpu.Generation);
        target.Filter = FilterMode.Trilinear;

        // Seen at a sixteenth of its size, it reads its smaller levels: the stripes' mix, not one stripe.
        using var small = Mix(target, null, Color.White, 0);
        // From 64 to 4 pixels is a factor of 16. Equal parts of red and blue average about 127
        // each, while a single stripe would give 255 and 0.
        var pixel = small.GetPixel(1, 1).ToSkia();
        Assert.InRange(pixel.Red, 110, 145);
        Assert.InRange(pixel.Blue, 110, 145);
        // The same texture name shows that neither the filter changes nor the sampling made a new
        // texture.
        Assert.Equal(color, target.Target(scene.Device, 1).Color);
    }

    /// <summary>
    /// Asks OpenGL for the width of one mipmap level; a level that was not allocated reports 0. The
    /// texture stays bound afterwards.
    /// </summary>
    private static int LevelWidth(RenderScene scene, uint texture, int level)
    {
        var gl = scene.Gl.Gl;
        gl.BindTexture(Silk.NET.OpenGL.TextureTarget.Texture2D, texture);
        gl.GetTexLevelParameter(
            Silk.NET.OpenGL.TextureTarget.Texture2D,
            level,
            Silk.NET.OpenGL.GetTextureParameter.TextureWidth,
            out int width
        );
        return width;
    }

    /// <summary>
    /// Prepare yields the texture's name on the device, so this measures what is stored there and
    /// not the size the Texture2D declares.
    /// </summary>
    private static int DeviceWidth(RenderScene scene, Texture2D texture) =>
        LevelWidth(scene, texture.Prepare(scene.Device), 0);

    /// <summary>
    /// Needs a device and a pass from 0 to 4, and fails the test if nothing is drawn. Without a
    /// layer the shader's switch is set to 0. The target is disposed on return, so the caller owns
    /// only the texture read back.
    /// </summary>
    private static Texture2D Mix(GpuTexture main, Texture2D? blend, Color tint, int pass)
    {
        using var target = new RenderTexture(4, 4, depth: false);
        var material = new Material("Custom/Texture/MixTexture");
        material.SetTexture("_MainTex", main);
        material.SetTexture("_BlendTex", blend);
        material.SetFloat("_BlendTexOn", blend is null ? 0 : 1);
        material.SetColor("_BlendColor", tint);
        Assert.True(Graphics.Blit(target, material, pass));
        return target.ReadTexture2D();
    }
}
