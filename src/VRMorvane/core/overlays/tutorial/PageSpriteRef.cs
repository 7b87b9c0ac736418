namespace VRMorvane.Tutorial;

/// <summary>A page picture's asset: a texture, found by its key.</summary>
public sealed record PageSpriteRef(string Key);
