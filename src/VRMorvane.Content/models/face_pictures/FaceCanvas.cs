using System.Collections.Concurrent;

namespace VRMorvane.Content.Models;

/// <summary>
/// Paints square pictures in the face texture's layout: each pixel's centre is turned into the point of the base face
/// it covers (cached per size, since every face picture asks the same question), and the painter answers with a
/// colour and alpha. Pictures span the whole texture square, so a smaller size covers the same face, only coarser.
/// </summary>
internal static class FaceCanvas
{
    private static readonly ConcurrentDictionary<int, Lazy<FacePoint[]>> Maps = new();

    public static FacePoint[] Map(int size) =>
        Maps.GetOrAdd(size, static size => new Lazy<FacePoint[]>(() => BuildMap(size))).Value;

    public static Raster Paint(int size, Func<FacePoint, Vector4> colour)
    {
        var map = Map(size);
        var raster = new Raster(size, size);
        Parallel.For(
            0,
            size,
            row =>
            {
                for (var column = 0; column < size; column++)
                {
                    var at = row * size + column;
                    raster.Pixels[at] = colour(map[at]);
                }
            }
        );
        return raster;
    }

    private static FacePoint[] BuildMap(int size)
    {
        var map = new FacePoint[size * size];
        Parallel.For(
            0,
            size,
            row =>
            {
                for (var column = 0; column < size; column++)
                {
                    var (u, v) = ((column + 0.5f) / size, (row + 0.5f) / size);
                    var face = FaceUv.FaceOfUv(u, v);
                    map[row * size + column] = new FacePoint(face.X, face.Y, FaceUv.FromUv(u, v).Angle);
                }
            }
        );
        return map;
    }
}
