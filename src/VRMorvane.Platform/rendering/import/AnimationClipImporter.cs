using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Schema2;
using GltfNode = SharpGLTF.Schema2.Node;

namespace VRMorvane.Platform;

/// <summary>
/// Reads the one animation of a binary glTF 2.0 file as an <see cref="AnimationClip"/>. Each channel's path is the
/// names of its node's ancestors from the scene's top nodes down, such as "morvane_root/Hips", so the clip binds to
/// a tree that holds the same names below its animator. Rotations and positions are mirrored in z, as the model
/// importer mirrors the models the clip moves.
/// </summary>
/// <remarks>
/// Keys are read as the file's linear samples; step and cubic samplers are read through their keys as well.
/// The animation's extras may say <c>{"loop": true}</c> and <c>{"frameRate": 30}</c>.
/// </remarks>
public static class AnimationClipImporter
{
    /// <summary>Throws <see cref="InvalidDataException"/> for a file that is not glTF or holds not exactly one animation.</summary>
    public static AnimationClip Load(byte[] bytes, string name = "")
    {
        // The files the game ships are read straight; any other goes through the general reader.
        if (PlainClipReader.Read(bytes) is { Channels.Count: > 0 } plain)
        {
            var clip = new AnimationClip(name.Length > 0 ? name : plain.Name ?? "");
            if (plain.Extras is { ValueKind: JsonValueKind.Object } extras)
            {
                if (
                    extras.TryGetProperty("loop", out var loop)
                    && loop.ValueKind is JsonValueKind.True or JsonValueKind.False
                )
                    clip.Loop = loop.GetBoolean();
                if (
                    extras.TryGetProperty("frameRate", out var rate)
                    && rate.ValueKind == JsonValueKind.Number
                    && rate.TryGetSingle(out var frames)
                    && frames > 0
                )
                    clip.FrameRate = frames;
            }
            foreach (var channel in plain.Channels)
                Add(clip, channel);
            return clip;
        }
        return LoadThroughReader(bytes, name);
    }

    /// <summary>As <see cref="Load"/>, always through the general reader.</summary>
    internal static AnimationClip LoadThroughReader(byte[] bytes, string name = "")
    {
        // The reader's own validation took two thirds of reading a clip, and a character's few dozen clips load as a
        // scene opens. Whatever it would have refused fails the reading of the keys instead, and is refused alike.
        try
        {
            var model = GlbReader.Read(bytes);
            GltfImporter.CheckTree(model);
            return Convert(model, name);
        }
        catch (Exception exception) when (exception is not (OutOfMemoryException or InvalidDataException))
        {
            throw new InvalidDataException($"{name} is not a binary glTF 2.0 file: {exception.Message}", exception);
        }
    }

    private static AnimationClip Convert(ModelRoot model, string name)
    {
        if (model.LogicalAnimations.Count != 1)
            throw new InvalidDataException(
                $"{name} holds {model.LogicalAnimations.Count} animations; a clip file holds exactly one."
            );
        var animation = model.LogicalAnimations[0];
        var clip = new AnimationClip(name.Length > 0 ? name : animation.Name ?? "");
        if (animation.Extras is JsonObject extras)
        {
            if (extras["loop"] is JsonValue loop && loop.TryGetValue<bool>(out var loops))
                clip.Loop = loops;
            if (extras["frameRate"] is JsonValue rate && rate.TryGetValue<float>(out var frames) && frames > 0)
                clip.FrameRate = frames;
        }
        // The reader finds a node's parent by looking through every node; each path here is looked up once.
        var parents = new Dictionary<GltfNode, GltfNode>();
        foreach (var parent in model.LogicalNodes)
        {
            foreach (var child in parent.VisualChildren)
                parents[child] = parent;
        }
        foreach (var channel in animation.Channels)
        {
            if (channel.TargetNode is not { } node)
                continue;
            var path = PathOf(node, parents);
            switch (channel.TargetNodePath)
            {
                case PropertyPath.rotation when channel.GetRotationSampler() is { } sampler:
                    Add(
                        clip,
                        Flat(
                            path,
                            "rotation",
                            sampler.GetLinearKeys(),
                            4,
                            static (q, into) => (into[0], into[1], into[2], into[3]) = (q.X, q.Y, q.Z, q.W)
                        )
                    );
                    break;
                case PropertyPath.translation when channel.GetTranslationSampler() is { } sampler:
                    Add(
                        clip,
                        Flat(
                            path,
                            "translation",
                            sampler.GetLinearKeys(),
                            3,
                            static (v, into) => (into[0], into[1], into[2]) = (v.X, v.Y, v.Z)
                        )
                    );
                    break;
                case PropertyPath.scale when channel.GetScaleSampler() is { } sampler:
                    Add(
                        clip,
                        Flat(
                            path,
                            "scale",
                            sampler.GetLinearKeys(),
                            3,
                            static (v, into) => (into[0], into[1], into[2]) = (v.X, v.Y, v.Z)
                        )
                    );
                    break;
            }
        }
        if (clip.Channels.Count == 0)
            throw new InvalidDataException($"{name} has an animation that moves no node.");
        return clip;
    }

    private delegate void Split<T>(T value, Span<float> into);

    private static PlainClipReader.Channel Flat<T>(
        string path,
        string property,
        IEnumerable<(float Key, T Value)> keys,
        int size,
        Split<T> split
    )
    {
        var list = keys.ToList();
        var (times, values) = (new float[list.Count], new float[list.Count * size]);
        for (var i = 0; i < list.Count; i++)
        {
            times[i] = list[i].Key;
            split(list[i].Value, values.AsSpan(i * size, size));
        }
        return new PlainClipReader.Channel(path, property, times, values, size);
    }

    /// <summary>
    /// Adds a channel as the file holds it: rotations and positions mirrored, each rotation on the side of the one
    /// before so that no key turns the long way round.
    /// </summary>
    private static void Add(AnimationClip clip, PlainClipReader.Channel channel)
    {
        var (times, values, size) = (channel.Times, (float[])channel.Values.Clone(), channel.Size);
        switch (channel.Property)
        {
            case "rotation":
                for (var i = 0; i < times.Length; i++)
                {
                    var at = i * 4;
                    (values[at], values[at + 1]) = (-values[at], -values[at + 1]);
                    if (i > 0 && Dot(values.AsSpan(at - 4, 4), values.AsSpan(at, 4)) < 0)
                    {
                        for (var c = 0; c < 4; c++)
                            values[at + c] = -values[at + c];
                    }
                }
                clip.SetCurves(channel.Path, AnimatedProperty.LocalRotation, Linear(times, values, size));
                break;
            case "translation":
                for (var i = 0; i < times.Length; i++)
                    values[i * 3 + 2] = -values[i * 3 + 2];
                clip.SetCurves(channel.Path, AnimatedProperty.LocalPosition, Linear(times, values, size));
                break;
            default:
                clip.SetCurves(channel.Path, AnimatedProperty.LocalScale, Linear(times, values, size));
                break;
        }
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b) =>
        Quaternion.Dot(new Quaternion(a[0], a[1], a[2], a[3]), new Quaternion(b[0], b[1], b[2], b[3]));

    private static string PathOf(GltfNode node, Dictionary<GltfNode, GltfNode> parents)
    {
        var names = new List<string>();
        for (var at = node; at is not null; at = parents.GetValueOrDefault(at))
            names.Add(at.Name ?? $"Node {at.LogicalIndex}");
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>One curve per float, straight between keys, as the file's samples are.</summary>
    private static Curve[] Linear(float[] times, float[] values, int size)
    {
        var count = times.Length;
        var curves = new Curve[count == 0 ? 0 : size];
        for (var c = 0; c < curves.Length; c++)
        {
            var made = new Curve.Key[count];
            for (var i = 0; i < count; i++)
            {
                var value = values[i * size + c];
                var before = i > 0 ? Slope(times[i - 1], values[(i - 1) * size + c], times[i], value) : 0;
                var after = i + 1 < count ? Slope(times[i], value, times[i + 1], values[(i + 1) * size + c]) : 0;
                made[i] = new Curve.Key(times[i], value, i > 0 ? before : after, i + 1 < count ? after : before);
            }
            curves[c] = new Curve(made);
        }
        return curves;
    }

    private static float Slope(float t0, float v0, float t1, float v1) => t1 > t0 ? (v1 - v0) / (t1 - t0) : 0;
}
