namespace VRMorvane.Content.Models;

/// <summary>
/// A picture laid over the face's skin in the face layout: straight-alpha colour at a point of the base face,
/// transparent where it makes no mark. <paramref name="Size"/> is the PNG's side; it spans the whole texture square.
/// </summary>
internal sealed record FaceOverlay(string Key, string Name, Func<FacePoint, Vector4> Colour, int Size = FaceUv.Size)
{
    public static readonly Vector4 Clear = Vector4.Zero;

    public Raster Paint(int divisor = 1) =>
        FaceCanvas.Paint(Math.Max(4, Size / divisor), p => p.Front ? Colour(p) : Clear).Bleed();

    /// <summary>A picture that makes no mark at all: small, since it spans the square whatever its size.</summary>
    public static FaceOverlay Empty(string key, string name) => new(key, name, static _ => Clear, 4);
}
