namespace VRMorvane.Platform;

public enum AnimatorLayerBlending
{
    /// <summary>Replaces what the layers below made, in proportion to the layer's weight.</summary>
    Override,

    /// <summary>Adds how far each clip has moved from its first frame, such as breathing over any pose.</summary>
    Additive,
}
