using VRMorvane.Data;

namespace VRMorvane.Scenes;

/// <summary>The data of "CharaMake": whom to make, whether for the first time, and the owned parts he may wear.</summary>
public sealed class SceneRootCharaMakeModel
{
    public ModelBoyfriend? boyfriend;
    public bool is_first;
    public int[] hasHairs = [];
    public int[] hasHeadAccessories = [];
    public int[] hasEyeAccessories = [];
}
