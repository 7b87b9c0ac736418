using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>First loading's version-update panel as a sub-panel of the title; the panel wires its own buttons.</summary>
public sealed class PanelTitleVersionUpdate : TitleSubPanel<PanelVersionUpdateModel>
{
    public required PanelVersionUpdate _Panel { get; init; }

    public override Task OnPanelOpen() => _Panel.OnPanelOpen();

    public override Task OnPanelClose() => _Panel.OnPanelClose();

    protected override void Wire() => _Panel.Initialize();
}
