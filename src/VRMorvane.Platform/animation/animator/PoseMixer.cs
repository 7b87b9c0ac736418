/*
 * Builds a pose in one float array, where each channel has the place its slot gives it. A frame
 * calls Begin, then Layer for each layer from the bottom up, then Write. Override layers gather
 * their clips in a separate sum that Settle blends into the pose, while additive layers change the
 * pose directly. Layers see the result of those before them, so their order matters, and
 * components are untouched until Write.
 */
namespace VRMorvane.Platform;

/// <summary>
/// Lays layers of weighted clips over the first values of an animator's channels, and writes the channels that any
/// of them held. Rotations blend along the shorter way and are normalised once at the end.
/// </summary>
internal sealed class PoseMixer(PoseBindings bindings)
{
    private float[] _pose = [];
    /// <summary>
    /// The running layer's weighted values, laid out like the pose; the total weight behind them is
    /// kept per slot in the cover array.
    /// </summary>
    private float[] _sum = [];
    private float[] _cover = [];
    private bool[] _written = [];
    /// <summary>
    /// The layer number at which a slot was last touched. Comparing it with the current stamp tells
    /// whether its sum is left over from an earlier layer, which spares clearing the arrays for
    /// each one.
    /// </summary>
    private int[] _touchedStamp = [];
    private readonly List<int> _touched = [];
    /// <summary>
    /// Scratch space for one channel at a time; its length limits a property to 16 floats.
    /// </summary>
    private readonly float[] _sample = new float[16];
    private readonly float[] _reference = new float[16];
    private int _stamp;

    /// <summary>Root channels are sampled for the motion they report, and never written.</summary>
    public bool SkipsRoot { get; set; }

    /// <summary>
    /// Sizes the arrays to the slots known now. Bind the clips first, since a slot added later,
    /// during Layer, could lie beyond their end.
    /// </summary>
    public void Begin()
    {
        Grow(ref _pose, bindings.Width);
        Grow(ref _sum, bindings.Width);
        Grow(ref _cover, bindings.Count);
        Grow(ref _written, bindings.Count);
        Grow(ref _touchedStamp, bindings.Count);
        // Starting from the first values keeps last frame's result from building up, and gives
        // partial weights something to blend with.
        bindings.Rest.CopyTo(_pose);
        Array.Clear(_written);
    }

    public void Layer(
        ReadOnlySpan<ClipSample> samples,
        float weight,
        AnimatorLayerBlending blending,
        AnimatorMask? mask
    )
    {
        if (weight <= 0)
            return;
        _stamp++;
        _touched.Clear();
        foreach (var sample in samples)
        {
            if (sample.Weight <= 0)
                continue;
            var clip = sample.Clip;
            var slots = bindings.SlotsOf(clip);
            for (var i = 0; i < slots.Length; i++)
            {
                var slot = bindings.Slots[slots[i]];
                if ((SkipsRoot && slot.IsRoot) || mask?.Allows(slot.Path) == false)
                    continue;
                var size = slot.Property.Size;
                var values = _sample.AsSpan(0, size);
                clip.Channels[i].Sample(sample.Time, values);
                // An additive sample takes the layer's weight here; an override sample takes it in
                // Settle, once all the clips are summed.
                if (blending == AnimatorLayerBlending.Additive)
                    Add(slots[i], slot, clip.Channels[i], values, sample.Weight * weight);
                else
                    Accumulate(slots[i], slot, values, sample.Weight);
            }
        }
        if (blending == AnimatorLayerBlending.Override)
            Settle(weight);
    }

    /// <summary>Writes every channel that some layer held to its component.</summary>
    public void Write()
    {
        var slots = bindings.Slots;
        for (var i = 0; i < bindings.Count; i++)
        {
            var slot = slots[i];
            // Channels that no layer held are left alone, so values set by other code survive.
            if (!_written[i] || slot.Target is null)
                continue;
            if (slot.Target is Component { IsDestroyed: true })
                continue;
            // Caught per channel, so one failing setter doesn't keep the rest of the pose from
            // being written.
            try
            {
                slot.Property.Write(slot.Target, _pose.AsSpan(slot.Offset, slot.Property.Size));
            }
            catch (Exception exception)
            {
                SystemLog.Exception(exception);
            }
        }
    }

    /// <summary>
    /// At least doubles, so steady growth seldom reallocates; the arrays don't shrink.
    /// </summary>
    private static void Grow<T>(ref T[] array, int size)
    {
        if (array.Length < size)
            Array.Resize(ref array, Math.Max(size, array.Length * 2));
    }

    private void Accumulate(int index, PoseBindings.Slot slot, Span<float> values, float weight)
    {
        var below = _pose.AsSpan(slot.Offset, slot.Property.Size);
        var sum = _sum.AsSpan(slot.Offset, slot.Property.Size);
        if (_touchedStamp[index] != _stamp)
        {
            _touchedStamp[index] = _stamp;
            _touched.Add(index);
            sum.Clear();
            _cover[index] = 0;
        }
        // A quaternion and its negative are the same turn, but summed they would cancel out. Each
        // sample is flipped to the side of the pose below, which stays unchanged until Settle, so
        // all of them agree.
        if (slot.Property.IsRotation && Dot(values, below) < 0)
            Negate(values);
        for (var k = 0; k < values.Length; k++)
            sum[k] += values[k] * weight;
        _cover[index] += weight;
    }

    // What no clip of the layer covers keeps the value from below.
    private void Settle(float weight)
    {
        foreach (var index in _touched)
        {
            var slot = bindings.Slots[index];
            var below = _pose.AsSpan(slot.Offset, slot.Property.Size);
            var sum = _sum.AsSpan(slot.Offset, slot.Property.Size);
            // With 2 below and one clip holding 10 at weight 0.25, the sum is 2.5 and 0.75 is
            // uncovered, giving 2.5 + 1.5 = 4. A layer weight of 0.5 then lands halfway, at 3.
            // Cover above 1 adds nothing from below.
            var uncovered = Math.Max(0, 1 - _cover[index]);
            for (var k = 0; k < below.Length; k++)
                below[k] = float.Lerp(below[k], sum[k] + uncovered * below[k], weight);
            // A weighted sum of quaternions loses its unit length, so it is normalised before the
            // next layer builds on it.
            if (slot.Property.IsRotation)
                ClipChannel.Store(AnimatedProperty.ToRotation(below), below);
            _written[index] = true;
        }
    }

    // An additive clip counts from its own first frame.
    private void Add(int index, PoseBindings.Slot slot, ClipChannel channel, Span<float> values, float weight)
    {
        // A value that starts at 1 and is now 1.2 adds 0.1 at weight 0.5, whatever lies below.
        var reference = _reference.AsSpan(0, values.Length);
        channel.Sample(0, reference);
        var below = _pose.AsSpan(slot.Offset, values.Length);
        if (slot.Property.IsRotation)
        {
            // The turn from the first frame to now, applied after the pose's own rotation and
            // scaled by sliding from no turn towards it.
            var change =
                Quaternion.Inverse(AnimatedProperty.ToRotation(reference)) * AnimatedProperty.ToRotation(values);
            var result = AnimatedProperty.ToRotation(below) * Quaternion.Slerp(Quaternion.Identity, change, weight);
            ClipChannel.Store(Quaternion.Normalize(result), below);
        }
        else
        {
            for (var k = 0; k < values.Length; k++)
                below[k] += (values[k] - reference[k]) * weight;
        }
        _written[index] = true;
    }

    /// <summary>
    /// Reads four floats, so callers must check that the property is a rotation.
    /// </summary>
    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b) =>
        a[0] * b[0] + a[1] * b[1] + a[2] * b[2] + a[3] * b[3];

    private static void Negate(Span<float> values)
    {
        for (var k = 0; k < values.Length; k++)
            values[k] = -values[k];
    }
}
