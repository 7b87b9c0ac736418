namespace VRMorvane.Scenes.CharaMake;

/// <summary>Owned items by kind; carried for the making, which neither fills nor reads it.</summary>
public sealed class FilterdHasEquips
{
    public List<int> hairs = [];
    public List<int> headAccessories = [];
    public List<int> eyeAccessories = [];
}
