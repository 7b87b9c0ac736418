namespace Qem.Utility;

/// <summary>When created, binds the skinned meshes under one object to the bones of the same names under another.</summary>
public sealed class SyncBoneWeight : Component
{
    public SceneObject? baseBoneRoot;
    public SceneObject? attachMeshRoot;

    protected override void OnCreated()
    {
        if (baseBoneRoot is not null && attachMeshRoot is not null)
            SkinWeightChanger.ChangeSkinWeight(baseBoneRoot.Transform, attachMeshRoot.Transform, true);
    }
}
