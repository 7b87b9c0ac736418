using SkiaSharp;

namespace VRMorvane.UI;

/// <summary>The outlines of the line icons, on a 24-unit square with y down.</summary>
internal static class IconPaths
{
    public static SKPath Build(IconShape shape)
    {
        var path = new SKPathBuilder();
        switch (shape)
        {
            case IconShape.Heart:
                Heart(path, 12, 12.6f, 8.6f);
                break;
            case IconShape.Sparkle:
                Sparkle(path, 12, 12, 9);
                break;
            case IconShape.Info:
                path.AddCircle(12, 12, 9);
                path.MoveTo(12, 11);
                path.LineTo(12, 16.5f);
                path.MoveTo(12, 7.6f);
                path.LineTo(12, 7.7f);
                break;
            case IconShape.Close:
                path.MoveTo(6.5f, 6.5f);
                path.LineTo(17.5f, 17.5f);
                path.MoveTo(17.5f, 6.5f);
                path.LineTo(6.5f, 17.5f);
                break;
            case IconShape.Back:
                path.MoveTo(15, 5);
                path.LineTo(8, 12);
                path.LineTo(15, 19);
                break;
            case IconShape.Check:
                path.MoveTo(5.5f, 12.5f);
                path.LineTo(10, 17);
                path.LineTo(18.5f, 7.5f);
                break;
            case IconShape.Tap:
                path.AddCircle(12, 12, 3.2f);
                path.AddArc(new SKRect(5, 5, 19, 19), 200, 140);
                path.AddArc(new SKRect(5, 5, 19, 19), 20, 140);
                break;
            case IconShape.Spinner:
                path.AddArc(new SKRect(3.5f, 3.5f, 20.5f, 20.5f), -90, 270);
                break;
        }
        return path.Detach();
    }

    /// <summary>A heart whose widest point is <paramref name="size"/> from its centre line.</summary>
    public static void Heart(SKPathBuilder path, float x, float y, float size)
    {
        var s = size;
        path.MoveTo(x, y + 0.95f * s);
        path.CubicTo(x - 1.25f * s, y + 0.15f * s, x - 1.0f * s, y - 0.95f * s, x - 0.45f * s, y - 0.95f * s);
        path.CubicTo(x - 0.15f * s, y - 0.95f * s, x, y - 0.7f * s, x, y - 0.45f * s);
        path.CubicTo(x, y - 0.7f * s, x + 0.15f * s, y - 0.95f * s, x + 0.45f * s, y - 0.95f * s);
        path.CubicTo(x + 1.0f * s, y - 0.95f * s, x + 1.25f * s, y + 0.15f * s, x, y + 0.95f * s);
        path.Close();
    }

    /// <summary>A four-pointed star with curved sides.</summary>
    public static void Sparkle(SKPathBuilder path, float x, float y, float radius)
    {
        path.MoveTo(x, y - radius);
        path.QuadTo(x, y, x + radius, y);
        path.QuadTo(x, y, x, y + radius);
        path.QuadTo(x, y, x - radius, y);
        path.QuadTo(x, y, x, y - radius);
        path.Close();
    }
}
