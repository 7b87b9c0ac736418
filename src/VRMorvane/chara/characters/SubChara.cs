using VRMorvane.Data;

namespace VRMorvane.Chara;

/// <summary>A side character of the story episodes, wearing what its model wears until dressed through the slots.</summary>
public sealed class SubChara : HumanChara
{
    /// <summary>Made from a model loaded through the asset controller, which gets it back on destruction.</summary>
    public bool bornFromAAS;

    public void Setup(bool bornFromAAS) => this.bornFromAAS = bornFromAAS;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (bornFromAAS && ModelAsset.Of(Object) is { } model)
            AASController.ReleaseAsset(model);
    }
}
