using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// The soft shadow of a round-cornered box, blurred once into a small picture of nine parts and stretched over the
/// box: blurring the shape anew in every frame cost the software renderer more than all the rest of a screen's cards.
/// Along a side too short to lie flat anywhere between its blurred corners, such as a pill's height, the picture has
/// the box's own length and is not stretched. Drawn in the paint's colour.
/// </summary>
internal static class BoxShadow
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<Key, SKImage> Pictures = [];

    /// <summary>Enough for every box of a game's screens; past it, boxes that change size are being drawn.</summary>
    private const int MostPictures = 128;

    /// <summary>Corner radii and blurs are kept to the nearest quarter unit, which no eye tells apart.</summary>
    private const float Step = 4;

    /// <param name="Radius">In quarter units.</param>
    /// <param name="Sigma">In quarter units.</param>
    /// <param name="Width">The box's width in whole units along a side that is not stretched, else 0.</param>
    /// <param name="Height">The same for its height.</param>
    private readonly record struct Key(int Radius, int Sigma, int Width, int Height)
    {
        public float Corner => Radius / Step;
        public float Blur => Sigma / Step;

        /// <summary>Whole units round the box in which the blur fades out.</summary>
        public int Margin => (int)MathF.Ceiling(3 * Blur);

        /// <summary>The box's length in the picture along a stretched side: its curve and the blur's fade, twice, and a middle.</summary>
        public int Stretched => 2 * (int)MathF.Ceiling(Corner + 3 * Blur) + 1;
    }

    public static void Draw(SKCanvas canvas, SKRect box, float radius, float sigma, SKPaint paint)
    {
        if (sigma <= 0)
        {
            canvas.DrawRoundRect(box, radius, radius, paint);
            return;
        }
        var key = new Key((int)MathF.Round(radius * Step), (int)MathF.Round(sigma * Step), 0, 0);
        key = key with
        {
            Width = box.Width < key.Stretched ? (int)MathF.Round(box.Width) : 0,
            Height = box.Height < key.Stretched ? (int)MathF.Round(box.Height) : 0,
        };
        var picture = Picture(key);
        var area = box;
        area.Inflate(key.Margin, key.Margin);
        var middle = SKRectI.Create((picture.Width - 1) / 2, (picture.Height - 1) / 2, 1, 1);
        canvas.DrawImageNinePatch(picture, middle, area, SKFilterMode.Linear, paint);
    }

    private static SKImage Picture(Key key)
    {
        lock (Gate)
        {
            if (Pictures.TryGetValue(key, out var cached))
                return cached;
            if (Pictures.Count >= MostPictures)
            {
                foreach (var old in Pictures.Values)
                    old.Dispose();
                Pictures.Clear();
            }
            var margin = key.Margin;
            var (width, height) = (
                key.Width > 0 ? key.Width : key.Stretched,
                key.Height > 0 ? key.Height : key.Stretched
            );
            var info = new SKImageInfo(width + 2 * margin, height + 2 * margin, SKColorType.Alpha8, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            using (var canvas = new SKCanvas(bitmap))
            using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key.Blur))
            using (
                var paint = new SKPaint
                {
                    IsAntialias = true,
                    Color = SKColors.White,
                    MaskFilter = blur,
                }
            )
            {
                canvas.Clear(SKColors.Transparent);
                var corner = Math.Min(key.Corner, Math.Min(width, height) / 2f);
                canvas.DrawRoundRect(SKRect.Create(margin, margin, width, height), corner, corner, paint);
            }
            var picture = SKImage.FromBitmap(bitmap);
            Pictures[key] = picture;
            return picture;
        }
    }
}
