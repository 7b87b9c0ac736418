namespace VRMorvane.Scenario;

/// <summary>
/// A view that shows nothing and ends every operation at once, so that the script check can run each record's own
/// command: its arguments, preset ids, labels and selection lookups then fail as they would in play. A selection takes
/// its first option.
/// </summary>
internal sealed class SilentScenarioView : SilentControllers, IScenarioPlayerView
{
    public bool Swipe { get; set; }

    bool ISelectionController.Auto { get; set; }

    bool IUIController.Auto { get; set; }

    bool IUIController.Skip { get; set; }

    public Task<int> WaitSelectionAsync(Choice[] choices, CancellationToken cancellationToken) =>
        Task.FromResult(choices.Length == 0 ? -1 : choices[0].Id);

    public Task PrintAsync(string name, string text, int charaId, CancellationToken cancellationToken) =>
        Task.CompletedTask;

    public void HidePrinter() { }

    public void Camera(Vector3 position, Vector3 eulerAngles, float fieldOfView, float seconds) { }

    public void CameraZoomOut(float value, float seconds) { }

    public void CameraZoomIn(float value, float seconds) { }
}
