/*
 * Renders every face choice and one look's hair colours through the thumbnail studio, then checks
 * keys, sizes, backdrops and that choices can be told apart. The shots are gathered into one list
 * and rendered in one call, and the encoded results are decoded to bitmaps that the rest of the
 * test shares. SaveSheet runs before the image checks, so the sheet is there to look at when one
 * of them fails. Difference supplies the measure for comparing two pictures of the same category.
 */
using SkiaSharp;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Content.Models;

/// <summary>
/// Renders the head's thumbnails as the content builder does and lays them out on one sheet: presets, contours, eyes,
/// noses and mouths in rows, then one hair in each colour.
/// </summary>
public sealed class HeadThumbnailTests
{
    [GlFact]
    public void EveryChoiceRendersItsOwnThumbnailOnALightBackdrop()
    {
        // Built up front, one hair per look in its first colour, so that FaceShots can ask for a
        // look's hair repeatedly without building it again.
        var hairs = Cast.All.ToDictionary(
            look => look,
            look => HairModel.Build(look.DefaultHairKey, look.Hair, look.Colours[0].Paint)
        );
        var shots = HeadThumbnails.FaceShots(look => hairs[look]).ToList();
        var look = Cast.All[2];
        foreach (var colour in look.Colours)
        {
            var key = look.HairKey(colour);
            shots.Add(HeadThumbnails.HairShot(key, look, HairModel.Build(key, look.Hair, colour.Paint)));
        }

        var pictures = ThumbnailStudio.Render(shots);

        // Compares in order as well as by content, so the result has to list its keys in the order
        // the shots were given.
        Assert.Equal(shots.Select(s => s.Key), pictures.Keys);
        Assert.Equal(pictures.Count, HeadThumbnails.FaceKeys.Count() + look.Colours.Count);
        var images = pictures.ToDictionary(p => p.Key, p => SKBitmap.Decode(p.Value));
        // Groups pictures by key prefix. A key that matches none of these prefixes would be
        // neither drawn on the sheet nor compared with others, so a new category needs its prefix
        // here.
        var rows = new[] { "preset_", "shape_contour_", "eye_", "shape_nose_", "shape_mouth_", "hair_" }
            .Select(prefix => images.Where(p => p.Key.StartsWith("thumb_" + prefix, StringComparison.Ordinal)).ToList())
            .ToList();
        SaveSheet(rows);
        foreach (var (key, image) in images)
        {
            Assert.Equal((ThumbnailStudio.Size, ThumbnailStudio.Size), (image.Width, image.Height));
            // The whole-head framings leave the backdrop in the corner; the close-ups are all face.
            var corner = image.GetPixel(2, 2);
            if (!key.Contains("eye_") && !key.Contains("nose_") && !key.Contains("mouth_"))
                Assert.True(corner.Red > 235 && corner.Green > 230 && corner.Alpha == 255, $"{key}: backdrop {corner}");
        }
        // Within a category every choice must look different from the others.
        foreach (var row in rows)
            for (var i = 0; i < row.Count; i++)
            for (var j = i + 1; j < row.Count; j++)
                Assert.True(Difference(row[i].Value, row[j].Value) > 0.002, $"{row[i].Key} looks like {row[j].Key}");
        foreach (var image in images.Values)
            image.Dispose();
    }

    /// <summary>
    /// One row per category, as wide as the longest; shorter rows end in white. The canvas is
    /// disposed before the sheet is turned into an image.
    /// </summary>
    private static void SaveSheet(List<List<KeyValuePair<string, SKBitmap>>> rows)
    {
        var size = ThumbnailStudio.Size;
        using var sheet = new SKBitmap(size * rows.Max(r => r.Count), size * rows.Count);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(SKColors.White);
            for (var r = 0; r < rows.Count; r++)
            for (var c = 0; c < rows[r].Count; c++)
            {
                using var image = SKImage.FromBitmap(rows[r][c].Value);
                canvas.DrawImage(image, c * size, r * size, SKSamplingOptions.Default);
            }
        }
        using var picture = SKImage.FromBitmap(sheet);
        Artifacts.SavePicture(picture, "sheet-thumbnails");
    }

    /// <summary>The share of pixels whose colour differs clearly between two pictures.</summary>
    private static double Difference(SKBitmap a, SKBitmap b)
    {
        // A pixel counts when its red, green and blue differences add up to more than 30: 10 + 10
        // + 10 does not count, 11 + 10 + 10 does. Alpha is ignored. Both pictures must have the
        // same size, which the caller has already asserted. Its limit of 0.002 means more than 20
        // pixels in a picture of 100 by 100.
        var changed = 0;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
            if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 30)
                changed++;
        }
        return changed / (double)(a.Width * a.Height);
    }
}
