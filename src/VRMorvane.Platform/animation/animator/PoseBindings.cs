namespace VRMorvane.Platform;

/// <summary>
/// The channels that an animator's clips hold, each found by its path of names below the animator's object and kept
/// with the value it had when first found. A channel whose object is missing waits until the tree changes.
/// </summary>
internal sealed class PoseBindings(Transform root)
{
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<(string Path, Type Type, string Name), int> _byKey = [];
    private readonly Dictionary<AnimationClip, int[]> _byClip = new(ReferenceEqualityComparer.Instance);
    private float[] _rest = [];

    public int Count => _slots.Count;

    /// <summary>How many floats all the slots take together.</summary>
    public int Width { get; private set; }

    public IReadOnlyList<Slot> Slots => _slots;

    public ReadOnlySpan<float> Rest => _rest.AsSpan(0, Width);

    /// <summary>For each channel of the clip, the slot it drives.</summary>
    public int[] SlotsOf(AnimationClip clip)
    {
        if (_byClip.TryGetValue(clip, out var known) && known.Length == clip.Channels.Count)
            return known;
        var slots = new int[clip.Channels.Count];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = SlotOf(clip.Channels[i]);
        _byClip[clip] = slots;
        return slots;
    }

    /// <summary>Finds every channel again by name, keeping the first values of those found before.</summary>
    public void ResolveAll()
    {
        foreach (var slot in _slots)
            Resolve(slot);
    }

    /// <summary>Whether an object that a channel drives has been destroyed or has left the tree.</summary>
    public bool IsStale()
    {
        foreach (var slot in _slots)
        {
            if (slot.Node is { } node && (node.IsDestroyed || !node.IsUnder(root)))
                return true;
        }
        return false;
    }

    private int SlotOf(ClipChannel channel)
    {
        var key = (channel.Path, channel.Property.ComponentType, channel.Property.Name);
        if (_byKey.TryGetValue(key, out var index))
            return index;
        var slot = new Slot(channel.Path, channel.Property, Width);
        Width += channel.Property.Size;
        if (_rest.Length < Width)
            Array.Resize(ref _rest, Math.Max(Width, _rest.Length * 2));
        _slots.Add(slot);
        Resolve(slot);
        return _byKey[key] = _slots.Count - 1;
    }

    private void Resolve(Slot slot)
    {
        slot.Node = slot.Path.Length == 0 ? root : root.Find(slot.Path);
        slot.Target = slot.Node is null ? null : slot.Property.FindOn(slot.Node.Object);
        if (slot.Target is null || slot.HasRest)
            return;
        slot.Property.Read(slot.Target, _rest.AsSpan(slot.Offset, slot.Property.Size));
        slot.HasRest = true;
    }

    internal sealed class Slot(string path, AnimatedProperty property, int offset)
    {
        public string Path { get; } = path;
        public AnimatedProperty Property { get; } = property;

        /// <summary>Where its floats start in a pose.</summary>
        public int Offset { get; } = offset;

        public bool IsRoot { get; } = path.Length == 0 && AnimationClip.IsRootProperty(property);

        public Transform? Node { get; set; }
        public object? Target { get; set; }
        public bool HasRest { get; set; }
    }
}
