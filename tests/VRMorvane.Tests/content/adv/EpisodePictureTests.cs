/*
 * Paints all episode pictures once, in memory, and checks the decoded bitmaps. Make drives the
 * generator as a build would, Declare first and then Write for each declared bundle, and collects
 * the pictures by file name without extension. The tests share that dictionary through Made and
 * tell the kinds of picture apart by the prefix of the name. Sheet lays pictures out for viewing,
 * and Spread measures how far one is from a flat fill.
 */
using SkiaSharp;
using VRMorvane.Content;
using VRMorvane.Content.Adv.Episodes;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Content.Adv;

/// <summary>
/// The episode pictures as the content build ships them: each decodes at its size, is painted (not a flat fill), and
/// the backgrounds are opaque. Leaves contact sheets in artifacts/screens to look at.
/// </summary>
public sealed class EpisodePictureTests
{
    /// <summary>
    /// Made on first use and then shared, since painting is repeated work. A failure in Make is
    /// kept too, so every test that reads the value then fails with the same exception.
    /// </summary>
    private static readonly Lazy<Dictionary<string, SKBitmap>> Made = new(Make);

    private static Dictionary<string, SKBitmap> Make()
    {
        var generator = new EpisodeArt();
        // The generator gets the temporary folder as its content folder, so the plan does not
        // point it at the repository's content.
        var plan = new GeneratorPlan(Path.GetTempPath());
        generator.Declare(plan);
        var pictures = new Dictionary<string, SKBitmap>(StringComparer.Ordinal);
        foreach (var bundle in plan.Bundles)
        {
            var writer = new BundleWriter(bundle.Name, plan.ContentFolder);
            generator.Write(writer);
            foreach (var (entry, bytes) in writer.Entries)
                pictures[Path.GetFileNameWithoutExtension(entry)] =
                    SKBitmap.Decode(bytes) ?? throw new InvalidDataException(entry + " does not decode");
        }
        return pictures;
    }

    [Fact]
    public void Every_picture_is_painted_at_its_size()
    {
        var pictures = Made.Value;
        // Expected size by name prefix. A picture whose name matches none of these makes First
        // throw, so a new kind of picture needs an entry here.
        var sizes = new Dictionary<string, (int, int)>
        {
            ["adv_bg_"] = (BackgroundScenes.Width, BackgroundScenes.Height),
            ["adv_chip_"] = (ChipPictures.Size, ChipPictures.Size),
            ["adv_ruvel_"] = (WipePictures.Size, WipePictures.Size),
            ["adv_silhouette_"] = (WipePictures.Size, WipePictures.Size),
            ["story_thumb_"] = (StoryPictures.ThumbWidth, StoryPictures.ThumbHeight),
            ["vr_bg_"] = (StoryPictures.IconSize, StoryPictures.IconSize),
        };
        Assert.All(
            pictures,
            picture =>
            {
                var (width, height) = sizes
                    .First(size => picture.Key.StartsWith(size.Key, StringComparison.Ordinal))
                    .Value;
                Assert.Equal((width, height), (picture.Value.Width, picture.Value.Height));
                // The black background is flat on purpose and is checked by its colour below
                // instead.
                if (picture.Key != "adv_bg_black")
                    Assert.True(Spread(picture.Value) > 12, picture.Key + " is nearly one flat colour");
            }
        );
        Assert.Equal(SKColors.Black, pictures["adv_bg_black"].GetPixel(480, 970));
    }

    [Fact]
    public void Cut_outs_are_transparent_at_their_corners_and_scenes_are_not()
    {
        foreach (var (key, picture) in Made.Value)
        {
            // One pixel in from the top left corner stands for the surroundings: fully clear for
            // cut-outs, fully opaque for everything else, with nothing allowed in between.
            var corner = picture.GetPixel(1, 1).Alpha;
            if (
                key.StartsWith("adv_chip_", StringComparison.Ordinal)
                || key.StartsWith("adv_ruvel_", StringComparison.Ordinal)
                || key.StartsWith("adv_silhouette_", StringComparison.Ordinal)
            )
                Assert.True(corner == 0, key);
            else
                Assert.True(corner == 255, key);
        }
    }

    [Fact]
    public void Contact_sheets()
    {
        var pictures = Made.Value;
        Directory.CreateDirectory(RepositoryRoot.Screens);
        // Backgrounds come first; the sort is stable, so within both groups the pictures keep
        // their order.
        Sheet(
            Path.Combine(RepositoryRoot.Screens, "adv-backgrounds.png"),
            [
                .. pictures
                    .Where(static p =>
                        !p.Key.StartsWith("story_", StringComparison.Ordinal)
                        && !p.Key.StartsWith("vr_", StringComparison.Ordinal)
                    )
                    .OrderBy(static p => p.Key.StartsWith("adv_bg_", StringComparison.Ordinal) ? 0 : 1),
            ],
            5,
            300
        );
        Sheet(
            Path.Combine(RepositoryRoot.Screens, "adv-story-pictures.png"),
            [
                .. pictures.Where(static p =>
                    p.Key.StartsWith("story_", StringComparison.Ordinal)
                    || p.Key.StartsWith("vr_", StringComparison.Ordinal)
                ),
            ],
            8,
            240
        );
    }

    /// <summary>
    /// Draws the pictures in rows, each scaled to the width of a cell with its proportions kept,
    /// with gaps of 8 pixels around them. Five columns of 300 give a sheet 5 * 308 + 8 = 1548
    /// pixels wide, and the second column starts at 8 + 308 = 316.
    /// </summary>
    private static void Sheet(string file, List<KeyValuePair<string, SKBitmap>> pictures, int columns, int cell)
    {
        var rows = new List<List<KeyValuePair<string, SKBitmap>>>();
        foreach (var picture in pictures)
        {
            // Starts a new row when there is none yet or the last one is full, so only the last
            // row can be short.
            if (rows.Count == 0 || rows[^1].Count == columns)
                rows.Add([]);
            rows[^1].Add(picture);
        }
        // A row is as high as its tallest scaled picture plus the gap: in a cell of 300, a picture
        // twice as high as wide takes 600, so the row takes 608.
        var heights = rows.Select(row => row.Max(p => cell * p.Value.Height / p.Value.Width) + 8).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(columns * (cell + 8) + 8, heights.Sum() + 8));
        surface.Canvas.Clear(new SKColor(200, 196, 204));
        var y = 8;
        for (var r = 0; r < rows.Count; r++)
        {
            for (var c = 0; c < rows[r].Count; c++)
            {
                var bitmap = rows[r][c].Value;
                using var image = SKImage.FromBitmap(bitmap);
                surface.Canvas.DrawImage(
                    image,
                    SKRect.Create(8 + c * (cell + 8), y, cell, cell * bitmap.Height / bitmap.Width),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                );
            }
            y += heights[r];
        }
        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>
    /// Standard deviation of brightness over a coarse grid: 0 for a flat opaque picture, and 127.5
    /// when half of the samples are white and half black.
    /// </summary>
    private static double Spread(SKBitmap bitmap)
    {
        var values = new List<double>();
        // About 24 samples each way: a height of 960 gives steps of 40. Both sides must be at
        // least 24 pixels, because a smaller one makes the step 0 and the loop would not end.
        for (var y = 0; y < bitmap.Height; y += bitmap.Height / 24)
        for (var x = 0; x < bitmap.Width; x += bitmap.Width / 24)
        {
            var p = bitmap.GetPixel(x, y);
            // Brightness is scaled by opacity, so a clear pixel counts as black whatever colour it
            // stores.
            values.Add((p.Red + p.Green + p.Blue) / 3.0 * p.Alpha / 255);
        }
        var mean = values.Average();
        return Math.Sqrt(values.Average(v => (v - mean) * (v - mean)));
    }
}
