namespace VRMorvane.Platform;

/// <summary>What happens to text that does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>Everything is laid out, past the box if need be.</summary>
    Overflow,

    /// <summary>Lines below the box, and characters right of it on unwrapped lines, are left out.</summary>
    Truncate,

    /// <summary>As <see cref="Truncate"/>, and the last line kept ends in "…" where text was left out.</summary>
    Ellipsis,
}
