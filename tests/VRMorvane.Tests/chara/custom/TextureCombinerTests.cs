/*
 * Runs TextureCombiner against a real GPU and compares the pixels it leaves with colours worked
 * out by hand or by another route through the combiner. The usual path is to open the GPU, build a
 * combiner of a given size, hand it a layer stack with SetLayrs, call Combine, read Texture back
 * and call Release. The order matters, since Texture is null after Release and Combine throws when
 * no stack was given. Mark, CombinedOnce and SparseMark supply pictures and shorten that path. The
 * last two tests draw nothing: one pins down missing and empty stacks, the other the placement
 * arithmetic.
 */
using Qem.TextureCombine;
using VRMorvane.Platform.Tests.Rendering;

namespace VRMorvane.Tests.Chara.Custom;

public sealed class TextureCombinerTests
{
    private static readonly Shader Mix = Shader.Find("Custom/Texture/MixTexture")!;
    /// <summary>
    /// Base colour under the marks. It differs from each mark colour used here, so a pixel that
    /// reads as Skin was covered by no mark.
    /// </summary>
    private static readonly Color Skin = Color.Bytes(255, 230, 214);

    /// <summary>A 2×2 picture, transparent but for one opaque pixel.</summary>
    internal static Texture2D Mark(int x, int y, Color color)
    {
        var picture = new Texture2D(2, 2);
        picture.SetPixel(x, y, color);
        return picture;
    }

    /// <summary>
    /// The counts run from a lone base layer to 12, the length that
    /// AStackInOnePassComesOutAsItDoesOnePassALayer relies on being too long for a single pass, so
    /// both ways of drawing are covered.
    /// </summary>
    [GlTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(12)]
    public void EveryLayerLandsInTheOutputWhateverTheCount(int count)
    {
        using var gpu = CustomAssets.WithGpu();
        var combiner = new TextureCombiner(Mix, 4, 4);
        // The index is also the quarter: 0 is bottom left, 1 bottom right, 2 top left, 3 top
        // right. Layer 1 marks (0, 0), layer 2 (1, 0), layer 3 (0, 1), layer 4 (1, 1), and layer 5
        // returns to (0, 0) with the same colour.
        Color[] marks =
        [
            Color.Bytes(200, 0, 0),
            Color.Bytes(0, 200, 0),
            Color.Bytes(0, 0, 200),
            Color.Bytes(90, 90, 0),
        ];
        var layers = new TextureLayer[count];
        layers[0] = new TextureLayer(Texture2D.Solid(Skin, 2), 0);
        // Later layers repaint the four quarters in turn, so each corner shows the last layer that reached it.
        for (var i = 1; i < count; i++)
            layers[i] = new TextureLayer(Mark((i - 1) % 2, (i - 1) / 2 % 2, marks[(i - 1) % 4]), 1);
        combiner.SetLayrs(layers);
        combiner.Combine();

        using var result = combiner.Texture!.ReadTexture2D();
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // Layer 0 is the base, so 0 can stand for "no mark reached this quarter". With count
            // 3, quarter 0 gives 1, quarter 1 gives 2, and quarters 2 and 3 give 0 and expect
            // Skin. With count 1 the range is empty and each quarter gives 0.
            var last = Enumerable.Range(1, count - 1).LastOrDefault(i => (i - 1) % 4 == quarter);
            var expected = last == 0 ? Skin : marks[quarter];
            // Only the outer corners, pixels 0 and 3, are compared. Pixel 0 has its centre at
            // 0.125 of the width, outside the first texel's centre at 0.25, so clamped filtering
            // returns that texel unmixed; pixel 1 at 0.375 would blend two quarters.
            Assert.Equal(expected, result.GetPixel(quarter % 2 * 3, quarter / 2 * 3));
        }
        combiner.Release();
        // Releasing twice must be harmless, and Texture must read null afterwards.
        combiner.Release();
        Assert.Null(combiner.Texture);
    }

    /// <summary>
    /// A mark of graded colour and alpha on a large picture transparent elsewhere, whose transparent pixels still carry
    /// colours of their own, as painted pictures do.
    /// </summary>
    /// <summary>The stack combined by a combiner of its own, read back, with the combiner freed.</summary>
    private static Texture2D CombinedOnce(int size, TextureLayer[] layers)
    {
        var combiner = new TextureCombiner(Mix, size, size);
        combiner.SetLayrs(layers);
        combiner.Combine();
        // The pixels have to be read before Release drops the combined texture. The returned copy
        // belongs to the caller, who disposes it.
        var result = combiner.Texture!.ReadTexture2D();
        combiner.Release();
        return result;
    }

    private static Texture2D SparseMark()
    {
        var picture = new Texture2D(64, 64);
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
        {
            // The mark is 9 pixels wide (20 to 28) and 5 high (40 to 44), well away from every
            // edge, so trimming to it leaves out most of the 64×64 picture.
            var inside = x is >= 20 and < 29 && y is >= 40 and < 45;
            // Alpha climbs from 60 at x = 20 to 220 at x = 28, so it stays within a byte and no
            // pixel of the mark is fully opaque.
            var alpha = inside ? (byte)(60 + 20 * (x - 20)) : (byte)0;
            picture.SetPixel(x, y, Color.Bytes((byte)(x * 4), (byte)(255 - y * 4), (byte)(x * y % 256), alpha));
        }
        return picture;
    }

    /// <summary>
    /// Passes 1 to 4 are tried at full size. The last case samples at uv * 0.7 + offset, so u runs
    /// from 0.1 to 0.8 and v from -0.05 to 0.65, which magnifies the mark and reads past the lower
    /// edge.
    /// </summary>
    [GlTheory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 1, 0, 0)]
    [InlineData(3, 1, 0, 0)]
    [InlineData(4, 1, 0, 0)]
    [InlineData(1, 0.7f, 0.1f, -0.05f)]
    public void AMarkOnALargePictureCombinesAsTheWholePictureWouldWithoutIt(
        int pass,
        float scale,
        float offsetX,
        float offsetY
    )
    {
        using var gpu = CustomAssets.WithGpu();
        // Going through PNG bytes allows two independent decodes of the same pixels: one for the
        // picture under test, one for the whole copy.
        var file = SparseMark().EncodeToPNG();
        using var picture = Texture2D.DecodeForDrawing(file);
        // The same pixels as a camera's picture, which is always drawn whole.
        using var whole = new RenderTexture(64, 64, depth: false);
        var copy = new Material(Mix);
        // A decode of its own is used here because drawing the picture under test whole would
        // upload it, and the ReleaseUpload check below would then fail.
        copy.SetTexture(TextureCombiner.sp_MainTex, Texture2D.DecodeForDrawing(file));
        Assert.True(Graphics.Blit(whole, copy, 0));

        // Finer than the layer, so that filtering reads between its pixels.
        Texture2D Combined(GpuTexture layer) =>
            CombinedOnce(
                96,
                [
                    new TextureLayer(Texture2D.Solid(Skin, 2), 0),
                    new TextureLayer(layer, pass)
                    {
                        scale = new Vector2(scale),
                        offset = new Vector2(offsetX, offsetY),
                        color = Color.Bytes(250, 200, 150),
                    },
                ]
            );

        // Both results go through the same stack, size and placement, so the kind of texture given
        // as the second layer is the only difference.
        using var expected = Combined(whole);
        using var trimmed = Combined(picture);
        // Drawn from the mark alone: the whole picture never went to the device.
        Assert.False(picture.ReleaseUpload());
        var (want, got) = (expected.Pixels.ToArray(), trimmed.Pixels.ToArray());
        // Guards the comparison below: if the mark were missing from both results they would match
        // each other, but they would also equal plain skin.
        Assert.NotEqual(Texture2D.Solid(Skin, 96).Pixels.ToArray(), got);
        // Trimming changes the texture coordinates the sampler works with, so a difference of one
        // step per value is accepted as rounding.
        for (var i = 0; i < want.Length; i++)
            Assert.InRange(got[i] - want[i], -1, 1);
    }

    [GlFact]
    public void AStackInOnePassComesOutAsItDoesOnePassALayer()
    {
        using var gpu = CustomAssets.WithGpu();
        // Every pass, half-covering pictures and tints, so that each layer rounds to eight bits on its way.
        static Texture2D Varied(int seed)
        {
            var picture = new Texture2D(4, 4);
            for (var i = 0; i < 16; i++)
            {
                // Fixed arithmetic instead of random numbers keeps a failure repeatable. Seed 1
                // gives v = 37 for pixel 0 and 90 for pixel 1, with alphas 151 and 54, so coverage
                // varies from pixel to pixel.
                var v = (seed * 37 + i * 53) % 256;
                picture.SetPixel(
                    i % 4,
                    i / 4,
                    Color.Bytes((byte)v, (byte)(v * 7 % 256), (byte)(255 - v), (byte)((v * 3 + 40) % 256))
                );
            }
            return picture;
        }
        // The six layers use passes 0 to 4, with pass 1 twice, and tints both with and without an
        // alpha of their own.
        TextureLayer[] stack =
        [
            new(Varied(1), 0),
            new(Varied(2), 1) { color = Color.Bytes(250, 200, 180, 170) },
            new(Varied(3), 2) { color = Color.Bytes(90, 40, 20) },
            new(Varied(4), 3),
            new(Varied(5), 4) { color = Color.Bytes(128, 64, 200) },
            new(Varied(6), 1),
        ];
        // Layers of pass 0 copy what lies beneath: six of them make the stack too long for one pass, and change nothing.
        TextureLayer[] padded = [.. stack, .. Enumerable.Range(0, 6).Select(i => new TextureLayer(Varied(7 + i), 0))];

        using var onePass = CombinedOnce(4, stack);
        using var passByPass = CombinedOnce(4, padded);
        // Equality is exact here, with no tolerance: the single pass has to round after each layer
        // just as separate draws into an eight-bit target do.
        Assert.Equal(passByPass.Pixels.ToArray(), onePass.Pixels.ToArray());
    }

    [GlFact]
    public void LayersWithNoPictureChangeNothingWhereverTheyLie()
    {
        using var gpu = CustomAssets.WithGpu();
        var combiner = new TextureCombiner(Mix, 4, 4);
        var (red, green) = (Color.Bytes(200, 0, 0), Color.Bytes(0, 200, 0));
        // Four layers of which three draw: the last drawn must still land in the output.
        combiner.SetLayrs([
            new TextureLayer(Texture2D.Solid(Skin, 2), 0),
            new TextureLayer(Mark(0, 0, red), 1),
            new TextureLayer(null, 1),
            new TextureLayer(Mark(1, 0, green), 1),
        ]);
        combiner.Combine();

        using var result = combiner.Texture!.ReadTexture2D();
        Assert.Equal(red, result.GetPixel(0, 0));
        Assert.Equal(green, result.GetPixel(3, 0));
        // Rows count from the bottom, so (0, 3) is the top left corner. Neither mark reaches it,
        // and the base must show through their transparent pixels.
        Assert.Equal(Skin, result.GetPixel(0, 3));
        combiner.Release();
    }

    [GlFact]
    public void LayersTakeTheirPlacementTintAndPass()
    {
        using var gpu = CustomAssets.WithGpu();
        var combiner = new TextureCombiner(Mix, 8, 8);
        // A 4×4 picture at (4, 0) on an 8×8 canvas, with y measured from the top, gives scale (2,
        // 2) and offset (-1, -1). The upper right half of each axis, 0.5 to 1, then maps onto 0 to
        // 1 of the picture.
        Utility.CalcTexOffsetAndScale(
            new Vector2(8, 8),
            new Vector2(4, 4),
            new Vector2(4, 0),
            out var offset,
            out var scale
        );
        // White, so that the output shows the tint itself.
        var brow = Texture2D.Solid(Color.White, 4);
        combiner.SetLayrs([
            new TextureLayer(Texture2D.Solid(Skin, 1), 0),
            new TextureLayer(brow, 1) { scale = scale, offset = offset },
            new TextureLayer(null, 4),
        ]);
        // Replaces the tint of a layer already in the stack; the colour expected below can only
        // come from this call.
        combiner.SetLayerTexture(1, brow, Color.Bytes(64, 32, 16));
        // Set after the layer was handed over, so the Clamp asserted below shows that Combine sets
        // the wrap mode itself.
        brow.Wrap = WrapMode.Repeat;
        combiner.Combine();

        using var result = combiner.Texture!.ReadTexture2D();
        // The picture sits in the top-right quarter (rows count from the bottom); clamped, it does not repeat.
        Assert.Equal(Color.Bytes(64, 32, 16), result.GetPixel(6, 6));
        Assert.Equal(WrapMode.Clamp, brow.Wrap);
        combiner.Release();
    }

    [GlFact]
    public void ExportsWriteWhatWasCombined()
    {
        using var gpu = CustomAssets.WithGpu();
        var folder = Directory.CreateTempSubdirectory("combine-").FullName;
        try
        {
            // Width and height differ so that swapping them in an export would show in the size
            // check.
            var combiner = new TextureCombiner(Mix, 4, 2);
            combiner.SetLayrs([new TextureLayer(Mark(0, 0, Color.Bytes(10, 200, 30)), 0)]);
            combiner.Combine();
            // Exports write the combined texture, so they belong between Combine and Release.
            combiner.ExportPNG(Path.Combine(folder, "face.png"));
            combiner.ExportTGA(Path.Combine(folder, "face.tga"));
            using var png = Texture2D.Decode(File.ReadAllBytes(Path.Combine(folder, "face.png")));
            Assert.Equal((4, 2), (png.Width, png.Height));
            Assert.Equal(Color.Bytes(10, 200, 30), png.GetPixel(0, 0));
            // An uncompressed TGA is an 18-byte header plus four bytes per pixel: 18 + 4 * 2 * 4 =
            // 50 bytes, with nothing after the pixels.
            Assert.Equal(18 + 4 * 2 * 4, new FileInfo(Path.Combine(folder, "face.tga")).Length);
            combiner.Release();
        }
        finally
        {
            // Runs even when an assertion throws, so failed runs leave no folder behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    [GlFact]
    public void TheAuthoringComponentCombinesWhenItStartsShowsTheResultAndReleasesItWithItself()
    {
        using var gpu = CustomAssets.WithGpu();
        var root = SceneObject.Create("Combine");
        var shown = root.Add<RawImage>();
        var tint = Color.Bytes(0, 0, 200);
        var component = root.Add(
            new TextureCombineAndExport
            {
                shader = Mix,
                width = 4,
                height = 4,
                layerSettings =
                [
                    new() { texture = Texture2D.Solid(Skin, 2) },
                    new()
                    {
                        texture = Mark(0, 0, Color.White),
                        color = tint,
                        shaderPass = 1,
                    },
                ],
                rawImageUI = shown,
            }
        );
        // One turn of the loop starts the component; the test itself does not call Combine.
        gpu.Loop.Frames();

        // Held in a local because the component drops its reference when destroyed, and the last
        // assertion still has to ask this combiner for its texture.
        var combiner = component.Combiner!;
        using (var result = combiner.Texture!.ReadTexture2D())
            Assert.Equal((tint, Skin), (result.GetPixel(0, 0), result.GetPixel(3, 3)));
        Assert.NotNull(shown.Picture);
        root.DestroyNow();
        Assert.Null(component.Combiner);
        Assert.Null(combiner.Texture);
    }

    [Fact]
    public void AStackMustBeGivenAndMayBeEmpty()
    {
        using var loop = CustomAssets.WithoutGpu();
        var combiner = new TextureCombiner(Mix, 4, 4);
        // Before SetLayrs there is no stack to walk, and the exception type is part of what is
        // checked. An empty stack is a different case and combines without error.
        Assert.Throws<NullReferenceException>(combiner.Combine);
        combiner.SetLayrs([]);
        combiner.Combine();
        Assert.Throws<IndexOutOfRangeException>(() => combiner.SetLayerShaderPass(0, 1));
        combiner.Release();
    }

    /// <summary>
    /// Scale is canvas over picture size, x offset is -px / bw and y offset is (py + bh - h) / bh,
    /// as py counts from the top. The first row gives (0 + 256 - 2048) / 256 = -7. Mirrored, u * -8
    /// + 8 runs from 1 at u = 0.875 to 0 at u = 1, so the picture lies flipped against the right
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(false, 2048, 2048, 256, 256, 0, 0, 8, 8, 0, -7)]
    [InlineData(true, 2048, 2048, 256, 256, 0, 0, -8, 8, 8, -7)]
    [InlineData(false, 1024, 512, 256, 128, 512, 128, 4, 4, -2, -2)]
    public void Placement(
        bool mirrored,
        int w,
        int h,
        int bw,
        int bh,
        int px,
        int py,
        float sx,
        float sy,
        float ox,
        float oy
    )
    {
        Vector2 offset,
            scale;
        if (mirrored)
            Utility.CalcTexOffsetAndScaleRev(
                new Vector2(w, h),
                new Vector2(bw, bh),
                new Vector2(px, py),
                out offset,
                out scale
            );
        else
            Utility.CalcTexOffsetAndScale(
                new Vector2(w, h),
                new Vector2(bw, bh),
                new Vector2(px, py),
                out offset,
                out scale
            );
        // Exact comparison works because the sizes divide without a remainder, so no expected
        // value needs rounding.
        Assert.Equal((new Vector2(sx, sy), new Vector2(ox, oy)), (scale, offset));
    }
}
