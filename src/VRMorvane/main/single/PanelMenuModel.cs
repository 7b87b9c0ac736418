using VRMorvane.Core;

namespace VRMorvane.Scenes.Main;

/// <summary>What the menu shows besides its buttons: how close she and he have become.</summary>
public sealed class PanelMenuModel : PanelBaseModel
{
    public int Partnership { get; init; }

    public static PanelMenuModel Create(int partnership) => new() { Partnership = partnership };
}
