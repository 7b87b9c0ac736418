using VRMorvane.Chara;

namespace VRMorvane.Qem_TEST;

/// <summary>A boyfriend and the garments a VR tester scene puts on him.</summary>
public sealed class VRCharaTester : Component
{
    public MorvaneChara? morvane;
    public string[] wearNames = [];
}
