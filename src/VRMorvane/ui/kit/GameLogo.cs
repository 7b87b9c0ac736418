/*
 * Draws the logo through Skia in two layers of work. GameLogo fits a 1000-unit square into the
 * rectangle it is given and fades it, while the nested LogoParts holds the paths, paints and fonts
 * and paints them in that square's units. The parts are built on the first Draw, reused by later
 * ones and disposed in OnDestroyed. The heart and sparkle outlines come from IconPaths, which adds
 * them to a path builder at whatever centre and size is asked for.
 */
using SkiaSharp;

namespace VRMorvane.UI;

/// <summary>
/// The game's logo: a glossy rose heart in a ribbon outline with two sparkles, over the serif wordmark and its
/// reading in kana. Drawn as shapes, on a 1000-unit square that fits the rectangle, so it is sharp at any size.
/// </summary>
public sealed class GameLogo : Graphic
{
    private const float Box = 1000;
    private const string Wordmark = "VR Morvane";
    private const string Reading = "ブイアール　モルヴァーネ";

    private static readonly SKColor Plum = new(0x7A, 0x2E, 0x4E);
    private static readonly SKColor Mauve = new(0x8E, 0x4F, 0x68);
    private static readonly SKColor Blush = new(0xD9, 0x8F, 0xA8);

    /// <summary>
    /// Owned by this logo alone: OnDestroyed disposes it, so a second holder would be left with
    /// disposed paints.
    /// </summary>
    [NotCopied]
    private LogoParts? _parts;

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var parts = _parts ??= new LogoParts();
        // The shorter side sets the scale and the square is centred on the other. Bounds of 300 by
        // 200 give a scale of 0.2, so a 200-wide drawing with 50 free on the left and right.
        var scale = Math.Min(bounds.Width, bounds.Height) / Box;
        canvas.Save();
        canvas.Translate(bounds.MidX - Box / 2 * scale, bounds.MidY - Box / 2 * scale);
        canvas.Scale(scale);
        // Shapes overlap, so fading each paint would let the shadow and ribbon show through the
        // heart. One layer fades the finished picture instead, and an opaque logo is spared its
        // cost. The layer needs its own Restore before the one that undoes the scaling.
        var faded = alpha < 1;
        if (faded)
            canvas.SaveLayer(parts.Layer(Byte(alpha)));
        parts.Draw(canvas);
        if (faded)
            canvas.Restore();
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        _parts?.Dispose();
        // Cleared so that a later Draw would build new parts rather than use disposed ones.
        _parts = null;
        base.OnDestroyed();
    }

    /// <summary>
    /// Clamps before the cast, so an alpha outside 0 to 1 cannot wrap round: 1.2 becomes 306, then
    /// 255.
    /// </summary>
    private static byte Byte(float alpha) => (byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255);

    /// <summary>The paths, paints and fonts, made once per logo.</summary>
    private sealed class LogoParts : IDisposable
    {
        private const float X = Box / 2;
        /// <summary>
        /// The heart's centre lies above the middle of the square to leave room for the text
        /// baselines at 840 and 940.
        /// </summary>
        private const float Y = 400;
        private const float HeartSize = 170;

        /// <summary>
        /// Filled through Own and emptied of its resources by Dispose; anything made here without
        /// Own would have to be disposed separately.
        /// </summary>
        private readonly List<IDisposable> _owned = [];
        private readonly SKPath _heart;
        private readonly SKPath _ribbon;
        private readonly SKPath _sparkles;
        private readonly SKPath _divider;
        private readonly SKPath _dividerMark;
        private readonly SKPaint _layer;
        private readonly SKPaint _halo;
        private readonly SKPaint _shadow;
        private readonly SKPaint _fill;
        private readonly SKPaint _gloss;
        private readonly SKPaint _ribbonPaint;
        private readonly SKPaint _gold;
        private readonly SKPaint _wordPaint;
        private readonly SKPaint _readingPaint;
        private readonly SKPaint _dividerPaint;
        private readonly SKFont _wordFont;
        private readonly SKFont _readingFont;

        public LogoParts()
        {
            _heart = Own(Shape(path => IconPaths.Heart(path, X, Y, HeartSize)));
            _ribbon = Own(Shape(path => IconPaths.Heart(path, X + 34, Y - 26, HeartSize * 1.2f)));
            _sparkles = Own(
                Shape(path =>
                {
                    IconPaths.Sparkle(path, X + 200, Y - 190, 46);
                    IconPaths.Sparkle(path, X + 255, Y - 110, 22);
                })
            );
            // Two strokes, 240 to 460 and 540 to 760, leave a gap of 80 round the small sparkle at
            // 500.
            _divider = Own(
                Shape(path =>
                {
                    path.MoveTo(X - 260, 875);
                    path.LineTo(X - 40, 875);
                    path.MoveTo(X + 40, 875);
                    path.LineTo(X + 260, 875);
                })
            );
            _dividerMark = Own(Shape(path => IconPaths.Sparkle(path, X, 875, 14)));
            _halo = Paint(new SKColor(0xF6, 0xB8, 0xC8, 0x70));
            // With a shader the paint's own red, green and blue are ignored, but its alpha still
            // multiplies the gradient: 0x70 times 0x80 leaves about 22% at the centre. The
            // gradient reaches zero at 400, the radius of the circle Draw paints, so no rim shows.
            _halo.Shader = Own(
                SKShader.CreateRadialGradient(
                    new SKPoint(X, Y),
                    400,
                    [new SKColor(0xF6, 0xB8, 0xC8, 0x80), new SKColor(0xF6, 0xB8, 0xC8, 0)],
                    SKShaderTileMode.Clamp
                )
            );
            _shadow = Paint(new SKColor(0xC0, 0x40, 0x6A, 0x48));
            _shadow.MaskFilter = Own(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30));
            // White only supplies full alpha; the gradient gives the colour.
            _fill = Paint(SKColors.White);
            _fill.Shader = Own(
                SKShader.CreateLinearGradient(
                    new SKPoint(X - 200, Y - 200),
                    new SKPoint(X + 200, Y + 200),
                    [new SKColor(0xF7, 0x9A, 0xB4), new SKColor(0xD3, 0x4A, 0x78)],
                    SKShaderTileMode.Clamp
                )
            );
            _gloss = Paint(SKColors.White.WithAlpha(150));
            _gloss.MaskFilter = Own(SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6));
            _ribbonPaint = Paint(new SKColor(0xD9, 0x4F, 0x7C, 0x90));
            _ribbonPaint.Style = SKPaintStyle.Stroke;
            _ribbonPaint.StrokeWidth = 7;
            _gold = Paint(new SKColor(0xF0, 0xB5, 0x4A));
            _wordPaint = Paint(Plum);
            _readingPaint = Paint(Mauve);
            _dividerPaint = Paint(Blush);
            _dividerPaint.StrokeWidth = 3;
            _layer = Paint(SKColors.White);
            var serif = SKFontManager.Default.MatchFamily("Noto Serif CJK JP", SKFontStyle.Bold) ?? Fonts.Bold;
            _wordFont = Own(new SKFont(serif, 150) { Subpixel = true });
            _readingFont = Own(new SKFont(Fonts.Regular, 44) { Subpixel = true });
        }

        public void Draw(SKCanvas canvas)
        {
            // Later calls cover earlier ones, so the order runs from halo and shadow up to the
            // gloss and ribbon.
            canvas.DrawCircle(X, Y, 400, _halo);
            canvas.Save();
            canvas.Translate(0, 24);
            canvas.DrawPath(_heart, _shadow);
            canvas.Restore();
            canvas.DrawPath(_heart, _fill);
            canvas.Save();
            // Tilts the highlight about a point close to its own centre, so it turns in place on
            // the left lobe.
            canvas.RotateDegrees(-35, X - 75, Y - 95);
            canvas.DrawOval(new SKRect(X - 120, Y - 120, X - 30, Y - 75), _gloss);
            canvas.Restore();
            canvas.DrawPath(_ribbon, _ribbonPaint);
            canvas.DrawPath(_sparkles, _gold);
            canvas.DrawText(Wordmark, X, 840, SKTextAlign.Center, _wordFont, _wordPaint);
            // One paint serves both shapes, so the style is set before each: the open lines have
            // no area to fill, and the previous Draw left it on Fill.
            _dividerPaint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(_divider, _dividerPaint);
            _dividerPaint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(_dividerMark, _dividerPaint);
            canvas.DrawText(Reading, X, 940, SKTextAlign.Center, _readingFont, _readingPaint);
        }

        /// <summary>The paint of the layer that fades the whole logo at once.</summary>
        public SKPaint Layer(byte alpha)
        {
            // Changes and returns the one shared paint, so use it before the next call and leave
            // its disposal to Dispose.
            _layer.Color = SKColors.White.WithAlpha(alpha);
            return _layer;
        }

        public void Dispose() => _owned.ForEach(static owned => owned.Dispose());

        private static SKPath Shape(Action<SKPathBuilder> draw)
        {
            var builder = new SKPathBuilder();
            draw(builder);
            return builder.Detach();
        }

        /// <summary>
        /// Registers the resource for disposal and hands it back, so that creation and assignment
        /// stay one expression.
        /// </summary>
        private T Own<T>(T owned)
            where T : IDisposable
        {
            _owned.Add(owned);
            return owned;
        }

        private SKPaint Paint(SKColor color) => Own(new SKPaint { IsAntialias = true, Color = color });
    }
}
