using SkiaSharp;

namespace VRMorvane.Content;

/// <summary>The round-lobed heart of the title and the messenger pictures.</summary>
internal static class HeartShape
{
    /// <summary>A heart about <paramref name="centre"/>, its point <paramref name="radius"/> below it, in pixels.</summary>
    public static SKPath Around(SKPoint centre, float radius)
    {
        using var path = new SKPathBuilder();
        var top = centre.Y - radius * 0.45f;
        path.MoveTo(centre.X, centre.Y + radius);
        path.CubicTo(
            centre.X - radius * 1.6f,
            centre.Y + radius * 0.05f,
            centre.X - radius * 0.9f,
            top - radius * 0.95f,
            centre.X,
            top
        );
        path.CubicTo(
            centre.X + radius * 0.9f,
            top - radius * 0.95f,
            centre.X + radius * 1.6f,
            centre.Y + radius * 0.05f,
            centre.X,
            centre.Y + radius
        );
        path.Close();
        return path.Detach();
    }
}
