using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace VRMorvane.Platform;

/// <summary>
/// Reads a binary glTF file's document without the reader's checks. Its validation took most of reading a model, above
/// all in its skins; with validation off, the check that every required extension is one it knows still walked the
/// whole document by reflection and took more than half of what was left, and the reader's public way in turns it back
/// on for every file with a binary chunk. This importer reads no extension, so a file that needs one fails in the
/// building instead, as anything else the checks would have refused does. With another version of the reader, whose
/// insides differ, it reads through the public way.
/// </summary>
internal static class GlbReader
{
    private const uint Magic = 0x46546C67;
    private const uint JsonChunk = 0x4E4F534A;
    private const uint BinaryChunk = 0x004E4942;

    private static bool s_direct = true;

    public static ModelRoot Read(byte[] bytes)
    {
        if (s_direct && Chunks(bytes) is var (json, binary))
        {
            try
            {
                var context = ReadContext.Create(static name =>
                    throw new FileNotFoundException($"No {name} beside it.")
                );
                context.Validation = ValidationMode.Skip;
                SetCheckSupportedExtensions(context, false);
                BinaryChunkOf(context) = binary;
                var (model, result) = ReadDocument(context, json);
                if (result.Errors.FirstOrDefault() is { } error)
                    throw error;
                return model;
            }
            catch (Exception exception) when (exception is MissingMemberException)
            {
                s_direct = false;
            }
        }
        return ModelRoot.ParseGLB(bytes, new ReadSettings { Validation = ValidationMode.Skip });
    }

    /// <summary>The document and the binary chunk of a well-formed file; null for anything else, left to the reader.</summary>
    private static (ReadOnlyMemory<byte> Json, byte[] Binary)? Chunks(byte[] bytes)
    {
        var data = bytes.AsSpan();
        if (data.Length < 12 || BinaryPrimitives.ReadUInt32LittleEndian(data) != Magic)
            return null;
        ReadOnlyMemory<byte>? json = null;
        byte[]? binary = null;
        for (var at = 12; at + 8 <= data.Length; )
        {
            var length = BinaryPrimitives.ReadUInt32LittleEndian(data[at..]);
            var type = BinaryPrimitives.ReadUInt32LittleEndian(data[(at + 4)..]);
            if (length > data.Length - at - 8)
                return null;
            var start = at + 8;
            if (type == JsonChunk && json is null)
                json = bytes.AsMemory(start, (int)length);
            else if (type == BinaryChunk && binary is null)
                binary = data.Slice(start, (int)length).ToArray();
            at = start + (int)length;
        }
        return json is { } document && binary is not null ? (document, binary) : null;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set__CheckSupportedExtensions")]
    private static extern void SetCheckSupportedExtensions(ReadContext context, bool check);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_BinaryChunk")]
    private static extern ref byte[] BinaryChunkOf(ReadContext context);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "_Read")]
    private static extern (ModelRoot Model, ValidationResult Result) ReadDocument(
        ReadContext context,
        ReadOnlyMemory<byte> json
    );
}
