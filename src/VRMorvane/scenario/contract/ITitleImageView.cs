namespace VRMorvane.Scenario;

/// <summary>Shows the scene's title picture.</summary>
public interface ITitleImageView
{
    Task SetTitleImageAsync(string path, CancellationToken cancellationToken);
}
