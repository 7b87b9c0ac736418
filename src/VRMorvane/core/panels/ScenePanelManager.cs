using CustomDebugLog;

namespace VRMorvane.Core;

/// <summary>
/// Hides and shows a group of panels together, such as the home page's interface. Panels join when they initialise
/// and leave when they are destroyed. Neither call shows or hides objects: that is the panels' own business.
/// </summary>
public sealed class ScenePanelManager : Component, IGameManager
{
    // Made here rather than at start, so that a panel that joins early is not dropped.
    private readonly List<PanelBase> _loadedPanels = [];

    public bool IsInitialized { get; private set; }

    /// <summary>In registration order; a panel that joined twice is here twice.</summary>
    public IReadOnlyList<PanelBase> LoadedPanels => _loadedPanels;

    public Task Initialize()
    {
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public Task OnInitializeComplete()
    {
        Debug.Log("InitializedComplete", nameof(ScenePanelManager), Debug.AutoColor);
        return Task.CompletedTask;
    }

    public void AddPanel(PanelBase panelBase) => _loadedPanels.Add(panelBase);

    /// <summary>Removes the first entry of the panel.</summary>
    public void RemovePanel(PanelBase panelBase) => _loadedPanels.Remove(panelBase);

    public Task AllClosePanel() => Task.WhenAll(_loadedPanels.Select(static panel => panel.OnPanelClose()).ToList());

    public Task AllOpenPanel() => Task.WhenAll(_loadedPanels.Select(static panel => panel.OnPanelOpen()).ToList());
}
