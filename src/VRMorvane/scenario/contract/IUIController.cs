/*
 * Joins printing and hiding the window with its own two flags.
 */
namespace VRMorvane.Scenario;

/// <summary>The message window.</summary>
public interface IUIController : IPrintView, IHidePrinterView
{
    bool Auto { get; set; }

    bool Skip { get; set; }
}
