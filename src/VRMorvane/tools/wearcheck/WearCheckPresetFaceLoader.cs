namespace VRMorvane.Tools.WearCheck;

/// <summary>The face a wear-check scene shows its preset faces on.</summary>
public sealed class WearCheckPresetFaceLoader : Component
{
    public SceneObject? faceRoot;
    public SkinnedMeshRenderer? faceSkin;
}
