namespace VRMorvane.Platform;

/// <summary>
/// A mesh deformed by a skeleton. Its bones can be swapped for others, such as a body's, while its bind poses stay:
/// that is how an outfit is worn by a character.
/// </summary>
public sealed class SkinnedMeshRenderer : Component
{
    /// <summary>One per bone index of the mesh; a slot may be empty.</summary>
    public Transform?[] Bones { get; set; } = [];

    public Transform? RootBone { get; set; }
}
