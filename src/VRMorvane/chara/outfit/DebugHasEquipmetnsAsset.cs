namespace VRMorvane.Chara;

/// <summary>Item ids by slot that a developer may keep at hand; nothing in the game reads it.</summary>
public sealed class DebugHasEquipmetnsAsset
{
    public List<int> hair = [];
    public List<int> wearSet = [];
    public List<int> tops = [];
    public List<int> bottoms = [];
    public List<int> shoes = [];
    public List<int> headAcce = [];
    public List<int> eyeAcce = [];
    public List<int> bodyAcce = [];
}
