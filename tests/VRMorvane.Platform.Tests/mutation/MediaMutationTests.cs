/*
 * Checks that the picture, film and sound readers turn bad bytes into InvalidDataException or a
 * consistent result. Small good files are built in memory by Png, Film and AudioClip, so no test
 * data is needed on disk. Some tests pass them to MutationRun for random damage, with
 * InvalidDataException as the one allowed error. Others patch a single header field at a fixed
 * offset, so that a failure can be put down to that field.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace VRMorvane.Platform.Tests;

/// <summary>
/// Damaged pictures, films and sounds, as a bundle may hold them: each decodes into what it claims, or fails as bad
/// data, and never makes room for more than its bytes could hold.
/// </summary>
public sealed class MediaMutationTests
{
    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(8, 6);
        // The factors keep each channel within a byte: red reaches 7 * 30 = 210, green 5 * 40 =
        // 200, and alpha falls to 255 - 35 = 220.
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
            bitmap.SetPixel(x, y, new SKColor((byte)(x * 30), (byte)(y * 40), 200, (byte)(255 - x * y)));
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // The same file claiming another size, its header's checksum made right, so that only the size is wrong.
    private static byte[] Claiming(int width, int height)
    {
        var png = Png();
        // The header chunk follows the 8-byte signature: length, "IHDR", width, height, ..., then its CRC.
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        // The checksum covers the chunk's type and its 13 data bytes, 17 in all from offset 12,
        // and is stored right after them at 29. It must be computed after both sizes are written.
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Crc32(png.AsSpan(12, 17)));
        return png;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked bit by bit from the lowest bit, with all ones at the start
    /// and an inverted result.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return ~crc;
    }

    /// <summary>
    /// The sizes catch 32-bit arithmetic: 65536 * 16385 * 4 is 4295229440, which wraps to a
    /// harmless-looking 262144, and 40000 * 40000 * 4 wraps to a positive 2105032704.
    /// </summary>
    [Theory]
    [InlineData(65536, 16385)]
    [InlineData(1_000_000, 1_000_000)]
    [InlineData(40_000, 40_000)]
    public void A_png_that_claims_a_size_no_texture_can_have_fails_as_bad_data(int width, int height)
    {
        Assert.Throws<InvalidDataException>(() => Texture2D.Decode(Claiming(width, height), "picture"));
        Assert.Throws<InvalidDataException>(() => Texture.FromPng(Claiming(width, height), "picture"));
    }

    [Fact]
    public void A_damaged_png_decodes_or_fails_as_bad_data()
    {
        MutationRun.Check(
            "png",
            Png(),
            bytes =>
            {
                using var texture = Texture2D.Decode(bytes, "picture");
                // Four bytes a pixel must match the claimed size, so a picture cut short cannot
                // pass with a partial buffer.
                Assert.Equal(texture.Width * texture.Height * 4, texture.Pixels.Length);
                using var ui = Texture.FromPng(bytes, "picture");
            },
            typeof(InvalidDataException)
        );
    }

    private static byte[] Film() =>
        VideoClip.Encode([Png(), Png()], 8, 6, 12, AudioClip.Create("track", [0f, 0.25f, -0.25f, 0.5f], 1, 8000));

    [Fact]
    public void A_damaged_film_reads_with_a_true_length_or_fails_as_bad_data()
    {
        MutationRun.Check(
            "film",
            Film(),
            bytes =>
            {
                using var film = VideoClip.FromBytes(bytes, "film");
                // A rate of zero or NaN would make the length infinite or NaN.
                Assert.True(float.IsFinite(film.Length), $"{film.FrameCount} pictures at {film.FrameRate} a second");
                // A picture may decode to null, which is accepted; each one is released before the
                // next.
                for (var i = 0; i < film.FrameCount; i++)
                    film.DecodeFrame(i)?.Dispose();
            },
            typeof(InvalidDataException)
        );
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_film_whose_rate_is_no_number_fails_as_bad_data(float rate)
    {
        var film = Film();
        // The rate follows the magic, the version and the size.
        BinaryPrimitives.WriteSingleLittleEndian(film.AsSpan(10), rate);
        Assert.Throws<InvalidDataException>(() => VideoClip.FromBytes(film, "film"));
    }

    [Fact]
    public void A_film_that_claims_more_pictures_than_its_bytes_could_hold_fails_before_making_room_for_them()
    {
        var film = Film();
        // The picture count follows the four-byte rate at offset 10, and is set here to the
        // largest int.
        BinaryPrimitives.WriteUInt32LittleEndian(film.AsSpan(14), 0x7FFF_FFFF);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => VideoClip.FromBytes(film, "film"));
        // The counter adds up all allocations on this thread and does not fall after a collection,
        // so even a short-lived big array would show. The limit is 1048576 bytes.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20);
    }

    [Fact]
    public void A_damaged_sound_decodes_into_whole_moments_or_fails_as_bad_data()
    {
        var wav = AudioClip
            .Create("chime", [.. Enumerable.Range(0, 64).Select(static i => MathF.Sin(i / 3f))], 2, 22050)
            .ToWav();
        MutationRun.Check(
            "sound",
            wav,
            bytes =>
            {
                var clip = AudioClip.FromWav(bytes, "chime");
                // A header claiming zero channels would divide by zero here, which is not an
                // allowed error and so counts as a failure.
                Assert.Equal(0, clip.Data.Length % clip.Channels);
                // Damage can leave fewer samples than this read asks for, so it also tests reading
                // past the end.
                clip.GetData(new float[16], 3);
            },
            typeof(InvalidDataException)
        );
    }
}
