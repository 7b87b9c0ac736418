namespace VRMorvane.Platform;

/// <summary>Writes a file so that a reader sees the old one or the whole new one, never a part.</summary>
internal static class AtomicFile
{
    public const string PartSuffix = ".part";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var part = $"{path}.{Guid.NewGuid():N}{PartSuffix}";
        try
        {
            using (var stream = new FileStream(part, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(part, path, overwrite: true);
        }
        finally
        {
            File.Delete(part);
        }
    }
}
