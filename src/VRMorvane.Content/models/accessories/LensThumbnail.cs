namespace VRMorvane.Content.Models;

/// <summary>A lens's thumbnail: its picture laid over a plain eye, cut round the iris.</summary>
internal static class LensThumbnail
{
    public static byte[] Render(AccessoryColour colour, int size = 256)
    {
        var lens = LensPaint.Paint(Vector3.Min(Picture.Rgb(colour.Main) * 1.05f, Vector3.One), 512);
        var iris = new Vector3(0.32f, 0.24f, 0.2f);
        return Picture.Paint(
            size,
            size,
            (u, v) =>
            {
                // The iris fills the middle of the picture; the lens's layout spans a wider square round it.
                var (lu, lv) = (0.5f + (u - 0.5f) * 0.5f, 0.5f + (v - 0.5f) * 0.5f);
                var d = new Vector2(u - 0.5f, v - 0.5f).Length();
                var eye = Vector3.Lerp(iris, iris * 0.4f, Smooth.Step(0.05f, 0.12f, -d + 0.17f));
                var top = lens.Sample(lu, lv);
                var under = new Vector4(eye, 1);
                var colourOver = Picture.Over(under, new Vector3(top.X, top.Y, top.Z), top.W);
                var inside = 1 - Smooth.Step(0.44f, 0.46f, d);
                return colourOver with { W = inside };
            }
        );
    }
}
