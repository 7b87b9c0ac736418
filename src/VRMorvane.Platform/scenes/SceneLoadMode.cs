namespace VRMorvane.Platform;

/// <summary>What a load does with the scenes that are already there.</summary>
public enum SceneLoadMode
{
    /// <summary>Replaces them all. Kept-alive objects stay.</summary>
    Single,

    /// <summary>Leaves them loaded.</summary>
    Additive,
}
