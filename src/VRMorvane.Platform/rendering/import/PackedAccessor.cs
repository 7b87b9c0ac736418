using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SharpGLTF.Schema2;

namespace VRMorvane.Platform;

/// <summary>
/// Reads an accessor's values straight from its buffer when they lie there as this machine holds them: floats,
/// packed, not sparse. Reading through the reader's own element views decodes every component one call at a time,
/// which took most of making a model's meshes, blend shapes above all. Anything else is left to those views.
/// </summary>
internal static class PackedAccessor
{
    /// <summary>The values as an array of <typeparamref name="T"/>, a struct of floats the accessor's shape fills.</summary>
    public static T[] Read<T>(Accessor accessor, Func<Accessor, IList<T>> slow)
        where T : unmanaged => Floats<T>(accessor) is { } fast ? fast : [.. slow(accessor)];

    /// <summary>The indices, of any unsigned width; null when they do not lie packed in the buffer.</summary>
    public static int[]? Indices(Accessor accessor)
    {
        var width = IntegerWidth(accessor, DimensionType.SCALAR, widest: 4);
        if (width == 0 || !TryPacked(accessor, width, out var bytes))
            return null;
        var indices = new int[accessor.Count];
        switch (width)
        {
            case 1:
                for (var i = 0; i < indices.Length; i++)
                    indices[i] = bytes[i];
                break;
            case 2:
                var shorts = MemoryMarshal.Cast<byte, ushort>(bytes);
                for (var i = 0; i < indices.Length; i++)
                    indices[i] = shorts[i];
                break;
            default:
                MemoryMarshal.Cast<byte, int>(bytes).CopyTo(indices);
                break;
        }
        return indices;
    }

    /// <summary>Values as this machine holds them: little-endian, dense, not scaled to a range.</summary>
    private static bool Plain(Accessor accessor) =>
        BitConverter.IsLittleEndian && !accessor.IsSparse && !accessor.Normalized;

    /// <summary>The bytes of each unsigned component, up to <paramref name="widest"/>; 0 when not such or not plain.</summary>
    private static int IntegerWidth(Accessor accessor, DimensionType shape, int widest)
    {
        if (!Plain(accessor) || accessor.Dimensions != shape)
            return 0;
        var width = accessor.Encoding switch
        {
            EncodingType.UNSIGNED_BYTE => 1,
            EncodingType.UNSIGNED_SHORT => 2,
            EncodingType.UNSIGNED_INT => 4,
            _ => 0,
        };
        return width <= widest ? width : 0;
    }

    private static T[]? Floats<T>(Accessor accessor)
        where T : unmanaged
    {
        var size = Unsafe.SizeOf<T>();
        if (
            !Plain(accessor)
            || accessor.Encoding != EncodingType.FLOAT
            || Components(accessor.Dimensions) * sizeof(float) != size
        )
            return null;
        return TryPacked(accessor, size, out var bytes) ? MemoryMarshal.Cast<byte, T>(bytes).ToArray() : null;
    }

    /// <summary>
    /// Joint numbers of four unsigned bytes or shorts, as floats; null when they are not such or not packed.
    /// </summary>
    public static Vector4[]? Joints(Accessor accessor)
    {
        var width = IntegerWidth(accessor, DimensionType.VEC4, widest: 2);
        if (width == 0 || !TryPacked(accessor, width * 4, out var bytes))
            return null;
        var joints = new Vector4[accessor.Count];
        if (width == 1)
        {
            for (var i = 0; i < joints.Length; i++)
                joints[i] = new Vector4(bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]);
        }
        else
        {
            var shorts = MemoryMarshal.Cast<byte, ushort>(bytes);
            for (var i = 0; i < joints.Length; i++)
                joints[i] = new Vector4(shorts[i * 4], shorts[i * 4 + 1], shorts[i * 4 + 2], shorts[i * 4 + 3]);
        }
        return joints;
    }

    /// <summary>The accessor's bytes, when its elements follow one another with nothing between them.</summary>
    private static bool TryPacked(Accessor accessor, int elementSize, out ReadOnlySpan<byte> bytes)
    {
        bytes = default;
        if (accessor.SourceBufferView is not { } view || view.ByteStride is not 0 && view.ByteStride != elementSize)
            return false;
        var content = view.Content.AsSpan();
        var length = (long)accessor.Count * elementSize;
        if (accessor.ByteOffset < 0 || accessor.ByteOffset + length > content.Length)
            return false;
        bytes = content.Slice(accessor.ByteOffset, (int)length);
        return true;
    }

    private static int Components(DimensionType dimensions) =>
        dimensions switch
        {
            DimensionType.SCALAR => 1,
            DimensionType.VEC2 => 2,
            DimensionType.VEC3 => 3,
            DimensionType.VEC4 => 4,
            _ => 0,
        };
}
