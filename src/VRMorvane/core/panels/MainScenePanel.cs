namespace VRMorvane.Core;

/// <summary>Names a panel template, and the panels made from it, for the <see cref="PanelManager"/>.</summary>
public sealed class MainScenePanel : Component
{
    private PanelBase? _panel;

    public string Name { get; init; } = "";

    /// <summary>The panel component of this object.</summary>
    public PanelBase Panel
    {
        get => _panel ??= Object.Require<PanelBase>();
        init => _panel = value;
    }

    /// <summary>A closed panel stays alive, hidden, instead of being destroyed.</summary>
    public bool DontDestroy { get; init; }
}
