namespace VRMorvane.Scenario;

/// <summary>Shows the options and gives the id of the one picked.</summary>
public interface IStartSelectionView
{
    Task<int> WaitSelectionAsync(Choice[] choices, CancellationToken cancellationToken);
}
