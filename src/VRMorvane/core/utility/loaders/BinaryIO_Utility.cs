/*
 * Writes and reads single fields with no name, tag or length in the stream, so a reader must call
 * Read for the same types in the same order as the Write calls.
 */
namespace Qem.Utility;

/// <summary>Fields as little-endian binary: int and float 4 bytes, bool 1 byte, a colour four floats r, g, b, a.</summary>
public static class BinaryIO_Utility
{
    public static void Write(BinaryWriter writer, int value) => writer.Write(value);

    public static void Write(BinaryWriter writer, float value) => writer.Write(value);

    public static void Write(BinaryWriter writer, bool value) => writer.Write(value);

    public static void Write(BinaryWriter writer, Color value)
    {
        writer.Write(value.R);
        writer.Write(value.G);
        writer.Write(value.B);
        writer.Write(value.A);
    }

    public static void Read(ref int value, BinaryReader reader) => value = reader.ReadInt32();

    public static void Read(ref float value, BinaryReader reader) => value = reader.ReadSingle();

    public static void Read(ref bool value, BinaryReader reader) => value = reader.ReadBoolean();

    /// <summary>
    /// Arguments are evaluated left to right, so the four reads take r, g, b, a in the order Write
    /// put them.
    /// </summary>
    public static void Read(ref Color value, BinaryReader reader) =>
        value = new Color(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
}
