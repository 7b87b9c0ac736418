namespace VRMorvane.Scenario;

/// <summary>Hides the message window.</summary>
public interface IHidePrinterView
{
    void HidePrinter();
}
