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
        // The reader's own validation took two thirds of reading a clip, and a character's few dozen clips load as a
        // scene opens. Whatever it would have refused fails the reading of the keys instead, and is refused alike.
        try
        {
            var settings = new ReadSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip };
            var model = ModelRoot.ParseGLB(bytes, settings);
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
                    clip.SetCurves(
                        path,
                        AnimatedProperty.LocalRotation,
                        Linear(
                            Aligned([.. sampler.GetLinearKeys().Select(static k => (k.Key, Mirror(k.Value)))]),
                            static q => [q.X, q.Y, q.Z, q.W]
                        )
                    );
                    break;
                case PropertyPath.translation when channel.GetTranslationSampler() is { } sampler:
                    clip.SetCurves(
                        path,
                        AnimatedProperty.LocalPosition,
                        Linear(
                            [.. sampler.GetLinearKeys().Select(static k => (k.Key, Mirror(k.Value)))],
                            static v => [v.X, v.Y, v.Z]
                        )
                    );
                    break;
                case PropertyPath.scale when channel.GetScaleSampler() is { } sampler:
                    clip.SetCurves(
                        path,
                        AnimatedProperty.LocalScale,
                        Linear([.. sampler.GetLinearKeys()], static v => [v.X, v.Y, v.Z])
                    );
                    break;
            }
        }
        if (clip.Channels.Count == 0)
            throw new InvalidDataException($"{name} has an animation that moves no node.");
        return clip;
    }

    private static string PathOf(GltfNode node, Dictionary<GltfNode, GltfNode> parents)
    {
        var names = new List<string>();
        for (var at = node; at is not null; at = parents.GetValueOrDefault(at))
            names.Add(at.Name ?? $"Node {at.LogicalIndex}");
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>One curve per float, straight between keys, as the file's samples are.</summary>
    private static Curve[] Linear<T>(IReadOnlyList<(float Time, T Value)> keys, Func<T, float[]> split)
    {
        var values = keys.Select(key => split(key.Value)).ToArray();
        var size = values.Length == 0 ? 0 : values[0].Length;
        var curves = new Curve[size];
        for (var c = 0; c < size; c++)
        {
            var made = new Curve.Key[keys.Count];
            for (var i = 0; i < keys.Count; i++)
            {
                var before = i > 0 ? Slope(keys[i - 1].Time, values[i - 1][c], keys[i].Time, values[i][c]) : 0;
                var after =
                    i + 1 < keys.Count ? Slope(keys[i].Time, values[i][c], keys[i + 1].Time, values[i + 1][c]) : 0;
                made[i] = new Curve.Key(
                    keys[i].Time,
                    values[i][c],
                    i > 0 ? before : after,
                    i + 1 < keys.Count ? after : before
                );
            }
            curves[c] = new Curve(made);
        }
        return curves;
    }

    private static float Slope(float t0, float v0, float t1, float v1) => t1 > t0 ? (v1 - v0) / (t1 - t0) : 0;

    /// <summary>Each rotation on the side of the one before, so that no key turns the long way round.</summary>
    private static (float, Quaternion)[] Aligned((float Time, Quaternion Value)[] keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (Quaternion.Dot(keys[i - 1].Value, keys[i].Value) < 0)
                keys[i] = (keys[i].Time, -keys[i].Value);
        }
        return keys;
    }

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static Quaternion Mirror(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);
}
