namespace VRMorvane.Scenario;

/// <summary>Shows the scene's title text.</summary>
public interface ITitleNameView
{
    Task SetTitleNameAsync(string text, CancellationToken cancellationToken);
}
