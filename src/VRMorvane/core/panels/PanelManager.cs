namespace VRMorvane.Core;

/// <summary>
/// A scene's panel switcher. Panels are made from named templates when first asked for; a switch closes the shown
/// panels that it does not name, then opens the named ones, and destroys the closed ones unless they are kept.
/// </summary>
public sealed class PanelManager : Component, IPanelManager
{
    private List<MainScenePanel>? _createdPanels;

    /// <summary>Where created panels are placed.</summary>
    public Transform? PanelParent { get; init; }

    public IReadOnlyList<MainScenePanel> PanelTemplates { get; init; } = [];

    /// <summary>Made when the switcher is created, each as its template is: shown or hidden.</summary>
    public IReadOnlyList<string> InitialCreatePanelNames { get; init; } = [];

    /// <summary>The live panels, in creation order.</summary>
    public IReadOnlyList<MainScenePanel> CreatedPanels => CreatedList;

    private List<MainScenePanel> CreatedList => _createdPanels ??= CreateInitialPanels();

    /// <summary>
    /// The named panels that exist are left alone; the rest are made hidden before <paramref name="update"/> runs, and
    /// shown after the panels that are not named have closed. A name without a template fails before anything closes.
    /// </summary>
    public async Task SwitchPanel(IEnumerable<string> panelNames, Func<Task>? update = null)
    {
        var requested = panelNames.ToList();
        var names = requested.ToHashSet(StringComparer.Ordinal);
        var created = CreatedList;
        foreach (var name in requested)
        {
            if (created.Exists(panel => panel.Name == name))
                continue;
            var panel = InstantiatePanel(PanelTemplates, name, PanelParent);
            panel.Object.Active = false;
            created.Add(panel);
        }
        if (update is not null)
            await update();

        var shown = GetActivePanels();
        var toClose = Array.FindAll(shown, panel => !names.Contains(panel.Name));
        var toOpen = created.FindAll(panel => names.Contains(panel.Name) && !shown.Contains(panel));
        await ClosePanelsAsync(toClose);
        await OpenPanelsAsync(toOpen);
        DestroyPanels(toClose);
    }

    /// <summary>The first created panel of the type, shown or hidden.</summary>
    public T? GetPanel<T>()
        where T : class =>
        CreatedList.Select(static panel => panel.Panel as T).FirstOrDefault(match => match is not null);

    /// <summary>Closes every shown panel and destroys none, so that they reopen as they were.</summary>
    public Task CloseActivePanelsAsync() => ClosePanelsAsync(GetActivePanels());

    /// <summary>Clones the first template of that name under the parent, keeping its local layout.</summary>
    public static MainScenePanel InstantiatePanel(IEnumerable<MainScenePanel> templates, string name, Transform? parent)
    {
        var template =
            templates.FirstOrDefault(candidate => string.Equals(candidate.Name, name, StringComparison.Ordinal))
            ?? throw new KeyNotFoundException($"No panel template is named \"{name}\".");
        var panel = template.Instantiate(parent);
        panel.Object.Get<IInitializablePanel>()?.Initialize();
        return panel;
    }

    /// <summary>All close together; each is hidden once all have finished.</summary>
    public static async Task ClosePanelsAsync(IReadOnlyList<MainScenePanel> panels)
    {
        await Task.WhenAll(panels.Select(static panel => panel.Panel.OnPanelClose()).ToList());
        foreach (var panel in panels)
            panel.Object.Active = false;
    }

    /// <summary>Each is shown and starts opening in turn; then all are awaited together.</summary>
    public static Task OpenPanelsAsync(IReadOnlyList<MainScenePanel> panels)
    {
        var opening = new List<Task>(panels.Count);
        foreach (var panel in panels)
        {
            panel.Object.Active = true;
            opening.Add(panel.Panel.OnPanelOpen());
        }
        return Task.WhenAll(opening);
    }

    protected override void OnCreated() => _ = CreatedList;

    private List<MainScenePanel> CreateInitialPanels() =>
        [.. InitialCreatePanelNames.Select(name => InstantiatePanel(PanelTemplates, name, PanelParent))];

    private MainScenePanel[] GetActivePanels() =>
        [.. CreatedList.Where(static panel => panel.Object.ActiveInHierarchy)];

    private void DestroyPanels(IEnumerable<MainScenePanel> panels)
    {
        foreach (var panel in panels)
        {
            if (panel.DontDestroy)
                continue;
            _createdPanels?.Remove(panel);
            panel.Object.Destroy();
        }
    }
}
