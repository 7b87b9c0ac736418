namespace VRMorvane.Platform;

/// <summary>The curves, one for each float of a property, that drive the property on the object at a path.</summary>
/// <param name="Path">Names from the animator's object down, such as "Hips/Spine"; empty for that object itself.</param>
public sealed record ClipChannel(string Path, AnimatedProperty Property, IReadOnlyList<Curve> Curves)
{
    /// <summary>Whether every curve holds one value throughout, so that the channel never changes what it drives.</summary>
    public bool IsConstant { get; } =
        Curves.All(static curve =>
            curve.Keys.All(key => key.Value == curve.Keys[0].Value && key.InSlope == 0 && key.OutSlope == 0)
        );

    /// <summary>Reads the values at a time of the clip, normalised when they form a rotation.</summary>
    public void Sample(float time, Span<float> values)
    {
        for (var i = 0; i < Curves.Count; i++)
            values[i] = Curves[i].Evaluate(time);
        if (Property.IsRotation)
            Store(AnimatedProperty.ToRotation(values), values);
    }

    internal static void Store(Quaternion rotation, Span<float> values) =>
        (values[0], values[1], values[2], values[3]) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
}
