namespace VRMorvane.Core;

/// <summary>Shows a named set of panels and closes the rest.</summary>
public interface IPanelManager
{
    Task SwitchPanel(IEnumerable<string> panelNames, Func<Task>? update = null);

    T? GetPanel<T>()
        where T : class;

    Task CloseActivePanelsAsync();
}
