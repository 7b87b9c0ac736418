namespace VRMorvane.Content.Models;

/// <summary>
/// The head's three meshes, in the head's own space (millimetres, y up from the chin's table origin): the face skin
/// with ears and the inside of the mouth, both eyes, and the lashes; and a neck for pictures of the head alone.
/// </summary>
internal sealed record HeadParts(ModelBuild Face, ModelBuild Eyes, ModelBuild Lashes, ModelBuild Neck)
{
    public int TriangleCount => Face.TriangleCount + Eyes.TriangleCount + Lashes.TriangleCount;
}
