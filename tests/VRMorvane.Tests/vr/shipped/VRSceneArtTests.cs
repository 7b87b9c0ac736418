/*
 * Draws the VR scene's pictures through their generator, decodes them and checks size,
 * transparency and paint; a second test lays them out on one sheet for the eye. Both tests read
 * the same lazily made dictionary of bitmaps, so the drawing is done once and either test can run
 * first. A picture that cannot be decoded throws while the dictionary is made, which fails both.
 */
using SkiaSharp;
using VRMorvane.Content;
using VRMorvane.Content.Vr;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Vr.Shipped;

/// <summary>
/// The VR scene's pictures as the build ships them: each decodes at its size and is painted, the backgrounds are
/// opaque and the marks clear round their edges. Leaves a contact sheet in artifacts/screens to look at.
/// </summary>
public sealed class VRSceneArtTests
{
    /// <summary>
    /// Shared by both tests, so neither may change or dispose these bitmaps.
    /// </summary>
    private static readonly Lazy<Dictionary<string, SKBitmap>> Made = new(Make);

    private static Dictionary<string, SKBitmap> Make()
    {
        var generator = new VRSceneArt();
        var writer = new BundleWriter(VRSceneArt.BundleName, Path.GetTempPath());
        generator.Write(writer);
        // Names lose their extension here so that they can be compared with the keys in
        // VRSceneArt.Pictures.
        return writer.Entries.ToDictionary(
            static entry => Path.GetFileNameWithoutExtension(entry.Key),
            static entry => SKBitmap.Decode(entry.Value) ?? throw new InvalidDataException(entry.Key)
        );
    }

    [Fact]
    public void Every_picture_is_painted_at_its_size_opaque_or_clear_as_it_is_used()
    {
        var pictures = Made.Value;
        // Sorted on both sides: a declared picture that was not written fails, and so does a
        // written one that was not declared.
        Assert.Equal(VRSceneArt.Pictures.Select(static p => p.Key).Order(), pictures.Keys.Order());
        foreach (var (key, bitmap) in pictures)
        {
            // The key's prefix decides the expected size and whether the picture must be opaque; a
            // key with neither prefix is taken as a 400 by 400 opaque picture.
            var (size, opaque) = key switch
            {
                _ when key.StartsWith("vr_loading_", StringComparison.Ordinal) => (
                    (VRSceneArt.LoadingWidth, VRSceneArt.LoadingHeight),
                    true
                ),
                _ when key.StartsWith("vr_look_", StringComparison.Ordinal) => (
                    (VRLookMarks.Size, VRLookMarks.Size),
                    false
                ),
                _ => ((400, 400), true),
            };
            Assert.Equal(size, (bitmap.Width, bitmap.Height));
            // One pixel in from the corner stands for the edge: fully opaque, or fully clear for a
            // look mark.
            Assert.Equal(opaque ? 255 : 0, bitmap.GetPixel(1, 1).Alpha);
            // A mark may be hollow at its centre, so a painted pixel two thirds of the way down
            // also counts.
            var middle = bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
            Assert.True(
                opaque || middle.Alpha > 0 || bitmap.GetPixel(bitmap.Width / 2, bitmap.Height * 2 / 3).Alpha > 0,
                key
            );
        }
        // Every episode's icon is there.
        foreach (var name in new[] { "kairi", "mikoto", "reiji", "kyohei" })
        foreach (var episode in new[] { "00_01", "03_04" })
            Assert.Contains($"vr_icon_{name}_{episode}", pictures.Keys);
    }

    [Fact]
    public void Contact_sheet()
    {
        var pictures = Made.Value;
        const int Cell = 220;
        var cells = pictures.OrderBy(static p => p.Key, StringComparer.Ordinal).ToList();
        var columns = 6;
        // Rounds up, so a part-filled last row still gets its space: 13 pictures in 6 columns give
        // 18 / 6 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;
        // The row is as high as a loading picture scaled to the cell's width, plus a gap of 8.
        // Multiplying before the integer division keeps the proportion from being cut to a whole
        // number.
        var rowHeight = Cell * VRSceneArt.LoadingHeight / VRSceneArt.LoadingWidth + 8;
        using var surface = SKSurface.Create(new SKImageInfo(columns * (Cell + 8) + 8, rows * rowHeight + 8));
        surface.Canvas.Clear(new SKColor(120, 116, 128));
        for (var i = 0; i < cells.Count; i++)
        {
            // Only the image wrapped round the bitmap is disposed after each turn; the bitmap
            // stays in the shared dictionary.
            var bitmap = cells[i].Value;
            using var image = SKImage.FromBitmap(bitmap);
            surface.Canvas.DrawImage(
                image,
                SKRect.Create(
                    8 + i % columns * (Cell + 8),
                    8 + i / columns * rowHeight,
                    Cell,
                    Cell * bitmap.Height / bitmap.Width
                ),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
        }
        // Does nothing if the folder already exists; without it, the write would fail where the
        // folder is missing.
        Directory.CreateDirectory(RepositoryRoot.Screens);
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(RepositoryRoot.Screens, "vr-scene-art.png"), png.ToArray());
    }
}
