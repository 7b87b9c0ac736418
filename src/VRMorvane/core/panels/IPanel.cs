namespace VRMorvane.Core;

/// <summary>Something that opens and closes with its own animation and set-up.</summary>
public interface IPanel
{
    Task OnPanelOpen();

    Task OnPanelClose();
}
