namespace VRMorvane.UIAnimation;

/// <summary>How an element's tween joins its sequence.</summary>
public enum CombineType
{
    /// <summary>After everything added so far.</summary>
    Append = 0,

    /// <summary>Before everything added so far.</summary>
    Prepend = 1,

    /// <summary>Together with the element added last.</summary>
    Join = 2,

    /// <summary>At <see cref="AnimationData.atPosition"/> seconds from the start.</summary>
    Insert = 3,
}
