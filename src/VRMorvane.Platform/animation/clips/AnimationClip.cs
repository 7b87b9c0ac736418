namespace VRMorvane.Platform;

/// <summary>
/// Curves over time for properties of the objects below an animator, found by name, and events at moments of it.
/// A clip writes only the channels it holds.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<ClipChannel> _channels = [];
    private float? _length;

    // The last key, found once: players ask for the length several times a frame, and only adding a channel moves it.
    private float? _lastMoment;

    public AnimationClip(string name = "") => Name = name;

    public IReadOnlyList<ClipChannel> Channels => _channels;

    /// <summary>Frames a second at which it was made; sampling is continuous all the same.</summary>
    public float FrameRate { get; set; } = 30;

    /// <summary>Whether a state playing it starts again at the end, unless the state says otherwise.</summary>
    public bool Loop { get; set; }

    /// <summary>In seconds: as set, or else up to the last key or event.</summary>
    public float Length
    {
        get => _length ?? (_lastMoment ??= LastMoment());
        set => _length = Math.Max(0, value);
    }

    /// <summary>Whether any channel turns or moves the animator's own object.</summary>
    public bool HasRootMotion =>
        _channels.Exists(static channel => channel.Path == "" && IsRootProperty(channel.Property));

    /// <summary>Adds or replaces the channel of a property at a path: one curve for each float of the property.</summary>
    public ClipChannel SetCurves(string path, AnimatedProperty property, params Curve[] curves)
    {
        if (curves.Length != property.Size)
            throw new ArgumentException($"{property} takes {property.Size} curves, not {curves.Length}.");
        var channel = new ClipChannel(path, property, curves);
        var index = _channels.FindIndex(other => other.Path == path && other.Property.Matches(property));
        if (index < 0)
            _channels.Add(channel);
        else
            _channels[index] = channel;
        _lastMoment = null;
        return channel;
    }

    /// <summary>A property of one float through smooth keys.</summary>
    public ClipChannel SetKeys(string path, AnimatedProperty property, params (float Time, float Value)[] keys) =>
        SetCurves(path, property, ClipCurves.Smooth(keys));

    public ClipChannel SetPositions(string path, params (float Time, Vector3 Value)[] keys) =>
        SetCurves(
            path,
            AnimatedProperty.LocalPosition,
            ClipCurves.Smooth(keys, static value => [value.X, value.Y, value.Z])
        );

    public ClipChannel SetScales(string path, params (float Time, Vector3 Value)[] keys) =>
        SetCurves(
            path,
            AnimatedProperty.LocalScale,
            ClipCurves.Smooth(keys, static value => [value.X, value.Y, value.Z])
        );

    /// <summary>Each key is taken on the same side as the one before, so that the turn between them is the short one.</summary>
    public ClipChannel SetRotations(string path, params (float Time, Quaternion Value)[] keys)
    {
        var aligned = new (float Time, Quaternion Value)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var value = Quaternion.Normalize(keys[i].Value);
            if (i > 0 && Quaternion.Dot(aligned[i - 1].Value, value) < 0)
                value = -value;
            aligned[i] = (keys[i].Time, value);
        }
        return SetCurves(
            path,
            AnimatedProperty.LocalRotation,
            ClipCurves.Smooth(aligned, static value => [value.X, value.Y, value.Z, value.W])
        );
    }

    public ClipChannel? Find(string path, AnimatedProperty property) =>
        _channels.Find(channel => channel.Path == path && channel.Property.Matches(property));

    internal static bool IsRootProperty(AnimatedProperty property) =>
        property == AnimatedProperty.LocalPosition || property == AnimatedProperty.LocalRotation;

    private float LastMoment()
    {
        var last = 0f;
        foreach (var channel in _channels)
        {
            foreach (var curve in channel.Curves)
            {
                if (curve.Keys.Count > 0)
                    last = Math.Max(last, curve.Keys[^1].Time);
            }
        }
        return last;
    }
}
