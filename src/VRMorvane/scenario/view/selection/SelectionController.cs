namespace VRMorvane.Scenario.View;

/// <summary>Answers a selection by the player's pick, or in auto mode by a random one a second after the buttons.</summary>
public sealed class SelectionController : Component, ISelectionController
{
    private const int AutoDelayMilliseconds = 1000;
    private const float PrinterFadeSeconds = 0.5f;

    public required SelectionView SelectionView { get; init; }

    public bool Auto { get; set; }

    public Task<int> WaitSelectionAsync(Choice[] choices, CancellationToken cancellationToken) =>
        Auto
            ? SelectionView.AutoSelectionAsync(choices, AutoDelayMilliseconds, cancellationToken)
            : SelectionView.WaitSelectionAsync(choices, cancellationToken);

    /// <summary>Fades the message boxes of the same view, when it has any.</summary>
    public void PrinterFade(int iDir)
    {
        var root = Transform.Parent?.Object ?? Object;
        root.GetInChildren<UIController>()?.FadePrinter(iDir, PrinterFadeSeconds);
    }

    protected override void OnCreated() =>
        SelectionView
            .OnPrinterFade.Subscribe(this, static (direction, controller) => controller.PrinterFade(direction))
            .AddTo(this);
}
