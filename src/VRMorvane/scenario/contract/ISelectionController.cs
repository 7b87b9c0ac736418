/*
 * Adds an Auto flag to the selection wait, separate from IUIController.Auto.
 */
namespace VRMorvane.Scenario;

/// <summary>The selection buttons.</summary>
public interface ISelectionController : IStartSelectionView
{
    bool Auto { get; set; }
}
