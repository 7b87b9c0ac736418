using System.Buffers.Binary;
using System.Text.Json;

namespace VRMorvane.Platform;

/// <summary>
/// Reads the clip files that the game's own tools write, straight from their description and binary chunk: one
/// animation of linear samplers over float keys in the file's one buffer, on nodes that form trees. The general reader
/// builds an object for every part of a file and took most of a clip's loading. Anything else, a damaged file too,
/// is not for it: it answers null and leaves the file to the general reader, which reads or refuses it as before.
/// </summary>
internal static class PlainClipReader
{
    private const uint Magic = 0x46546C67; // "glTF"
    private const uint JsonChunk = 0x4E4F534A;
    private const uint BinaryChunk = 0x004E4942;
    private const int FloatComponent = 5126;

    /// <summary>A channel as the file holds it: its node's path, what it moves, its key times and their values.</summary>
    public readonly record struct Channel(string Path, string Property, float[] Times, float[] Values, int Size);

    /// <summary>The clip's name, extras and channels; null for a file that is not of this plain kind.</summary>
    public static (string? Name, JsonElement? Extras, List<Channel> Channels)? Read(byte[] bytes)
    {
        try
        {
            return ReadOrNull(bytes);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static (string?, JsonElement?, List<Channel>)? ReadOrNull(byte[] bytes)
    {
        var file = bytes.AsSpan();
        if (file.Length < 20 || BinaryPrimitives.ReadUInt32LittleEndian(file) != Magic)
            return null;
        if (BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) != 2)
            return null;
        var jsonLength = BinaryPrimitives.ReadInt32LittleEndian(file[12..]);
        if (BinaryPrimitives.ReadUInt32LittleEndian(file[16..]) != JsonChunk || jsonLength < 0)
            return null;
        if (jsonLength > file.Length - 20)
            return null;
        var binary = ReadOnlySpan<byte>.Empty;
        var at = 20 + jsonLength;
        if (at + 8 <= file.Length && BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]) == BinaryChunk)
        {
            var binaryLength = BinaryPrimitives.ReadInt32LittleEndian(file[at..]);
            if (binaryLength < 0 || binaryLength > file.Length - at - 8)
                return null;
            binary = file.Slice(at + 8, binaryLength);
        }

        using var document = JsonDocument.Parse(bytes.AsMemory(20, jsonLength));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || root.TryGetProperty("extensionsRequired", out _))
            return null;
        if (!root.TryGetProperty("animations", out var animations) || animations.GetArrayLength() != 1)
            return null;
        if (root.TryGetProperty("buffers", out var buffers))
        {
            if (buffers.GetArrayLength() != 1 || buffers[0].TryGetProperty("uri", out _))
                return null;
        }
        var paths = Paths(root);
        if (paths is null)
            return null;
        var animation = animations[0];
        var samplers = animation.GetProperty("samplers");
        var channels = new List<Channel>();
        foreach (var channel in animation.GetProperty("channels").EnumerateArray())
        {
            var target = channel.GetProperty("target");
            if (!target.TryGetProperty("node", out var node))
                continue;
            var property = target.GetProperty("path").GetString();
            var size = property switch
            {
                "rotation" => 4,
                "translation" or "scale" => 3,
                _ => 0,
            };
            if (size == 0)
                continue;
            var sampler = samplers[channel.GetProperty("sampler").GetInt32()];
            if (sampler.TryGetProperty("interpolation", out var interpolation) && interpolation.GetString() != "LINEAR")
                return null;
            var times = Floats(root, binary, sampler.GetProperty("input").GetInt32(), "SCALAR", 1);
            var values = Floats(
                root,
                binary,
                sampler.GetProperty("output").GetInt32(),
                size == 4 ? "VEC4" : "VEC3",
                size
            );
            var index = node.GetInt32();
            if (times is null || values is null || values.Length != times.Length * size || (uint)index >= paths.Length)
                return null;
            channels.Add(new Channel(paths[index], property!, times, values, size));
        }
        var name = animation.TryGetProperty("name", out var named) ? named.GetString() : null;
        JsonElement? extras = animation.TryGetProperty("extras", out var found) ? found.Clone() : null;
        return (name, extras, channels);
    }

    /// <summary>Each node's path from its tree's top, as the general reader names them; null unless they form trees.</summary>
    private static string[]? Paths(JsonElement root)
    {
        if (!root.TryGetProperty("nodes", out var nodes))
            return [];
        var count = nodes.GetArrayLength();
        var names = new string[count];
        var parents = new int[count];
        Array.Fill(parents, -1);
        for (var i = 0; i < count; i++)
        {
            var node = nodes[i];
            names[i] = node.TryGetProperty("name", out var name) && name.GetString() is { } text ? text : $"Node {i}";
            if (!node.TryGetProperty("children", out var children))
                continue;
            foreach (var child in children.EnumerateArray())
            {
                var c = child.GetInt32();
                if ((uint)c >= count || c == i || parents[c] >= 0)
                    return null;
                parents[c] = i;
            }
        }
        var paths = new string[count];
        for (var i = 0; i < count; i++)
        {
            var chain = new List<string>();
            for (var at = i; at >= 0; at = parents[at])
            {
                if (chain.Count > count)
                    return null;
                chain.Add(names[at]);
            }
            chain.Reverse();
            paths[i] = string.Join('/', chain);
        }
        return paths;
    }

    /// <summary>An accessor's floats, tightly packed in the buffer; null for any other kind of accessor.</summary>
    private static float[]? Floats(JsonElement root, ReadOnlySpan<byte> binary, int index, string type, int size)
    {
        var accessor = root.GetProperty("accessors")[index];
        if (
            accessor.GetProperty("componentType").GetInt32() != FloatComponent
            || accessor.GetProperty("type").GetString() != type
        )
            return null;
        if (
            accessor.TryGetProperty("sparse", out _)
            || (accessor.TryGetProperty("normalized", out var normalized) && normalized.GetBoolean())
        )
            return null;
        if (!accessor.TryGetProperty("bufferView", out var viewIndex))
            return null;
        var view = root.GetProperty("bufferViews")[viewIndex.GetInt32()];
        if ((view.TryGetProperty("buffer", out var buffer) ? buffer.GetInt32() : 0) != 0)
            return null;
        if (view.TryGetProperty("byteStride", out var stride) && stride.GetInt32() != 4 * size)
            return null;
        var count = accessor.GetProperty("count").GetInt32();
        long start = Offset(view) + Offset(accessor);
        long viewEnd = Offset(view) + view.GetProperty("byteLength").GetInt64();
        long end = start + 4L * size * count;
        if (count < 0 || start < 0 || end > viewEnd || viewEnd > binary.Length)
            return null;
        var floats = new float[count * size];
        var bytes = binary[(int)start..(int)end];
        for (var i = 0; i < floats.Length; i++)
            floats[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes[(4 * i)..]);
        return floats;
    }

    private static long Offset(JsonElement element) =>
        element.TryGetProperty("byteOffset", out var offset) ? offset.GetInt64() : 0;
}
