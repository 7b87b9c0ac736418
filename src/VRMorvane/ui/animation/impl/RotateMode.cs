namespace VRMorvane.UIAnimation.Impl;

/// <summary>How a rotation tween goes round.</summary>
public enum RotateMode
{
    /// <summary>Each angle the shorter way.</summary>
    Fast,

    /// <summary>Each angle as far as the numbers say, past a full turn if need be.</summary>
    FastBeyond360,
}
